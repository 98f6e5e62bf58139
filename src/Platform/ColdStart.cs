using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tovra.Platform;

/// <summary>Forgets the static state of the previous run, so that one process can launch the game again.</summary>
/// <remarks>
/// Every writable static field of an assembly marked with <see cref="HoldsRunStateAttribute"/> goes back to zero or null. Run state therefore lives in writable statics
/// without an initialiser (<c>=> field ??= new()</c> where a value is needed), and a <c>static readonly</c> holds only
/// what never changes.
/// </remarks>
internal static class ColdStart
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, FieldInfo[]> WritableStatics = [];
    private static readonly StrongBox<bool> HasRun = new();

    public static void ClearStatics()
    {
        // The first run of a process is cold already, and is spared the reflection.
        if (!Interlocked.Exchange(ref HasRun.Value, true))
            return;

        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!WritableStatics.TryGetValue(assembly, out var fields))
                WritableStatics[assembly] = fields = assembly.IsDefined(typeof(HoldsRunStateAttribute))
                    ? FindWritableStatics(assembly)
                    : [];

            foreach (var field in fields)
                field.SetValue(null, null);
        }
    }

    private static FieldInfo[] FindWritableStatics(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
                .SelectMany(type => type.GetFields(OwnStatics))
                .Where(field => field is { IsInitOnly: false, IsLiteral: false }),
        ];
}
