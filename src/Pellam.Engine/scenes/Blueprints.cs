using System.Reflection;

namespace Pellam.Engine;

/// <summary>Marks a static function that returns the dormant top objects of a scene, as an array.</summary>
/// <param name="path">The asset path, ending in ".scene".</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static function that returns the dormant object of a template.</summary>
/// <param name="path">The asset path, ending in ".template".</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

public sealed record SceneBlueprint(string Path, Func<SceneObject[]> Build);

/// <summary>The functions that build scenes and templates, by asset path.</summary>
public static class Blueprints
{
    public const string SceneExtension = ".scene";
    public const string TemplateExtension = ".template";

    static readonly Dictionary<string, SceneBlueprint> SceneBuilders = [];
    static readonly Dictionary<string, Func<SceneObject>> TemplateBuilders = [];
    static readonly Dictionary<string, SceneObject> BuiltTemplates = [];

    static Blueprints() => PerRun.Reset(() =>
    {
        SceneBuilders.Clear();
        TemplateBuilders.Clear();
        BuiltTemplates.Clear();
    });

    /// <summary>Registers the marked functions of every static class of an assembly.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        const BindingFlags anyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var staticClasses = assembly.GetTypes().Where(type => type is { IsAbstract: true, IsSealed: true });
        foreach (var method in staticClasses.SelectMany(type => type.GetMethods(anyStatic)))
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                RegisterScene(scene.Path, method.CreateDelegate<Func<SceneObject[]>>());
            else if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                RegisterTemplate(template.Path, method.CreateDelegate<Func<SceneObject>>());
        }
    }

    public static void RegisterScene(string path, Func<SceneObject[]> build)
    {
        path = WithExtension(path, SceneExtension);
        SceneBuilders[path] = new SceneBlueprint(path, build);
    }

    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        TemplateBuilders[WithExtension(path, TemplateExtension)] = build;

    /// <summary>The scene at a path, with or without its extension, or else the one with that file name.</summary>
    public static SceneBlueprint? FindScene(string pathOrName) =>
        SceneBuilders.GetValueOrDefault(WithExtension(pathOrName, SceneExtension))
        ?? SceneBuilders.Values.FirstOrDefault(scene => Path.GetFileNameWithoutExtension(scene.Path) == pathOrName);

    /// <summary>
    /// The template at a path, with or without its extension: a dormant object, named after its file, that is built
    /// once and then copied. None when there is no such template.
    /// </summary>
    public static SceneObject? FindTemplate(string path)
    {
        path = WithExtension(path, TemplateExtension);
        if (BuiltTemplates.TryGetValue(path, out var template))
            return template;

        return TemplateBuilders.TryGetValue(path, out var build)
            ? BuiltTemplates[path] = build().Named(Path.GetFileNameWithoutExtension(path))
            : null;
    }

    static string WithExtension(string path, string extension) =>
        path.EndsWith(extension, StringComparison.Ordinal) ? path : path + extension;
}
