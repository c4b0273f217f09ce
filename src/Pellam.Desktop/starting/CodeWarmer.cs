using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;

namespace Pellam.Desktop;

/// <summary>
/// Compiles the game's own methods on a thread of their own while the first scenes load, so that the first match,
/// the first special and the first opening of each form do not stop a frame to compile the code they run.
/// </summary>
/// <remarks>
/// A method is only compiled: nothing runs, and no type's static constructor is called. Generic methods are left,
/// since each use compiles its own copy, and so are the methods of iterators, which the runtime compiles only when
/// they are first called. The one thing that runs is the reading of records: a level file read and checked, and an
/// element's row, straight from their files and touching nothing of the engine. The JSON library makes the code that
/// reads each kind of record when it first meets it, which the first level-info form would otherwise wait for.
/// </remarks>
static class CodeWarmer
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The parts of MonoGame that first run in the middle of play: a first sound comes with a first match.</summary>
    static readonly string[] LibraryParts = ["Microsoft.Xna.Framework.Audio", "MonoGame.OpenAL"];

    public static void Start()
    {
        var thread = new Thread(Warm)
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "Code warmer",
        };
        thread.Start();
    }

    static void Warm()
    {
        try
        {
            Compile();
            ReadRecords();
        }
        catch (Exception)
        {
            // Warming up is a courtesy: whatever it could not do is done at its first use, as it would be anyway.
        }
    }

    static void Compile()
    {
        Assembly[] ours =
            [typeof(App).Assembly, typeof(Pellam.Framework.FrameworkRoot).Assembly, typeof(Launcher).Assembly, typeof(CodeWarmer).Assembly];
        foreach (var type in ours.SelectMany(Loadable))
            Warm(type);
        foreach (var type in Loadable(typeof(Mg.Game).Assembly))
        {
            if (LibraryParts.Any(part => type.Namespace?.StartsWith(part, StringComparison.Ordinal) == true))
                Warm(type);
        }
    }

    /// <summary>Reads and checks the first level file, and reads an element's row, as the level-info form does.</summary>
    static void ReadRecords()
    {
        var resources = Path.Combine(AppContext.BaseDirectory, "resources");
        var (levels, elements) = (Path.Combine(resources, LevelAsset.Folder), Path.Combine(resources, "Config", "element.json"));
        if (Directory.Exists(levels) && Directory.EnumerateFiles(levels, "lv_*.txt").FirstOrDefault() is { } level
            && File.Exists(elements))
        {
            var table = JObject.Parse(File.ReadAllText(elements));
            _ = LevelCheck.Refusal(Path.GetFileName(level), File.ReadAllText(level), table);
            if (table.Properties().FirstOrDefault() is { Value: JObject row })
                _ = ElementData.Read(row);
        }
    }

    static void Warm(Type type)
    {
        if (type.ContainsGenericParameters || type.IsInterface)
            return;

        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            Prepare(method);
    }

    static Type[] Loadable(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.IsStatic && method.IsConstructor)
            return;
        if ((method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
            return;

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException or NotSupportedException
            or BadImageFormatException or TypeLoadException)
        {
            // A method that cannot be compiled ahead is compiled at its first call, as it would be anyway.
        }
    }
}
