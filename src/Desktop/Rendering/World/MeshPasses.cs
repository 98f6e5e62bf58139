using Silk.NET.OpenGL;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Draws gathered meshes: the shadow map if it is out of date, then the solid part, then the see-through.</summary>
internal sealed class MeshPasses(GL gl)
{
    private readonly ShadowMap _shadowMap = new(gl);
    private readonly SurfaceShader _sunlit = SurfaceShader.Sunlit(gl);
    private readonly SurfaceShader _shadowed = SurfaceShader.Shadowed(gl);

    /// <summary>Leaves the target bound, with the depth test on and blending off.</summary>
    public void DrawSolids(MeshBatches batches, RenderTarget target, in Viewpoint view, Atmosphere atmosphere)
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);

        _shadowMap.Refresh(batches, atmosphere);
        target.Bind(gl);
        _shadowed.Use(view, atmosphere, _shadowMap);
        foreach (var batch in batches.InUse)
            batch.Mesh.DrawSolidPart(batch.Shadowed);

        // A software driver then fills the scenery's many pixels while this thread works on the crowd's many vertices.
        gl.Flush();

        _sunlit.Use(view, atmosphere, _shadowMap);
        foreach (var batch in batches.InUse)
            batch.Mesh.DrawSolidPart(batch.Sunlit);
    }

    public void BeginBlending()
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );
    }

    /// <summary>Far ones first, with blending on.</summary>
    public void DrawSeeThrough(MeshBatches batches, in Viewpoint view, Atmosphere atmosphere)
    {
        _sunlit.Use(view, atmosphere, _shadowMap);
        for (var i = batches.InUse.Count - 1; i >= 0; i--)
        {
            var batch = batches.InUse[i];
            batch.Mesh.DrawSeeThroughPart(batch.Shadowed);
            batch.Mesh.DrawSeeThroughPart(batch.Sunlit);
            batch.Mesh.Draw(batch.SeeThrough);
        }
    }
}
