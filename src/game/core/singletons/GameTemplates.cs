using System.Reflection;

namespace Zemble.Core;

/// <summary>Makes a component the root of a template that <see cref="Templates.Load"/> finds by name.</summary>
/// <param name="name">The template's name; without one, that of the class. Subclasses each get a template too.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NamedTemplateAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}

/// <summary>Finds the game's templates among its classes, so that a new popup or service has no list to join.</summary>
public static class GameTemplates
{
    private static readonly Type[] Components =
    [
        .. typeof(GameTemplates).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Component)))
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>One template for each class that carries or inherits <see cref="NamedTemplateAttribute"/>.</summary>
    public static IEnumerable<Template> Named =>
        from type in Components
        let mark = type.GetCustomAttribute<NamedTemplateAttribute>()
        where mark is not null
        select new Template(mark.Name ?? type.Name, node => node.Add(New(type)));

    /// <summary>One template for each popup class, in name order.</summary>
    public static IEnumerable<PopupTemplate> Popups =>
        Components.Where(type => type.IsSubclassOf(typeof(BasePopup))).Select(PopupTemplate.Of);

    internal static Component New(Type type) => (Component)Activator.CreateInstance(type)!;
}
