using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering.Interface;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Draws what the main camera sees: solid meshes, the sky behind them, then all that is see-through.</summary>
internal sealed class WorldRenderer(GL gl, Atlas atlas, QuadBatch quads)
{
    private static readonly Atmosphere ClearDay = new();

    private readonly MeshBatches _batches = new(gl);
    private readonly ShadowMap _shadowMap = new(gl);
    private readonly SurfaceShader _sunlit = SurfaceShader.Sunlit(gl);
    private readonly SurfaceShader _shadowed = SurfaceShader.Shadowed(gl);
    private readonly Sky _sky = new(gl);
    private readonly BlobShadows _blobs = new(gl);
    private readonly WorldQuads _quads = new(gl, atlas, quads);

    /// <summary>Leaves the target bound, with depth test and culling off.</summary>
    public void Draw(RenderTarget target)
    {
        if (Camera.Main is not { } camera)
            return;

        var world = Engine.Current.Visible;
        var view = new Viewpoint(camera, target.Height);
        var atmosphere = Atmosphere.Current ?? ClearDay;
        _batches.Gather(world.Meshes, view);

        BeginSolids();
        _shadowMap.Refresh(_batches, atmosphere);
        target.Bind(gl);
        DrawSolidMeshes(view, atmosphere);

        gl.DepthMask(false);
        _sky.Draw(view, atmosphere);

        BeginBlending();
        _blobs.Draw(world.Meshes, view, atmosphere);
        DrawSeeThroughMeshes(view, atmosphere);

        gl.Disable(EnableCap.CullFace);
        _quads.Draw(world, view);
    }

    private void BeginSolids()
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    private void DrawSolidMeshes(in Viewpoint view, Atmosphere atmosphere)
    {
        _shadowed.Use(view, atmosphere, _shadowMap);
        foreach (var batch in _batches.InUse)
            batch.Mesh.DrawSolidPart(batch.Shadowed);

        // A software driver then fills the scenery's many pixels while this thread works on the crowd's many vertices.
        gl.Flush();

        _sunlit.Use(view, atmosphere, _shadowMap);
        foreach (var batch in _batches.InUse)
            batch.Mesh.DrawSolidPart(batch.Sunlit);
    }

    private void BeginBlending()
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );
    }

    private void DrawSeeThroughMeshes(in Viewpoint view, Atmosphere atmosphere)
    {
        _sunlit.Use(view, atmosphere, _shadowMap);
        for (var i = _batches.InUse.Count - 1; i >= 0; i--)
        {
            var batch = _batches.InUse[i];
            batch.Mesh.DrawSeeThroughPart(batch.Shadowed);
            batch.Mesh.DrawSeeThroughPart(batch.Sunlit);
            batch.Mesh.Draw(batch.SeeThrough);
        }
    }
}
