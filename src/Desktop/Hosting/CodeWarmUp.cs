using System.Reflection;
using System.Runtime.CompilerServices;
using Tovra.Content;
using Tovra.Game.Core.Flow;
using Tovra.Platform;

namespace Tovra.Desktop.Hosting;

/// <summary>Compiles the game's methods ahead of their first call, which would otherwise hold up a frame.</summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>Works on other threads, one for each layer, and runs none of the code.</summary>
    public static void Start()
    {
        foreach (var layer in new[] { typeof(Engine), typeof(GameManager), typeof(TovraGame) })
            new Thread(() => Compile(layer.Assembly)) { IsBackground = true, Name = "Code warm-up" }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (HasCodeOfItsOwn(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    /// <summary>A generic method has none until its type arguments are known, and a delegate's comes from the runtime.</summary>
    private static bool HasCodeOfItsOwn(MethodBase method) =>
        !method.ContainsGenericParameters && method.GetMethodBody() is not null;
}
