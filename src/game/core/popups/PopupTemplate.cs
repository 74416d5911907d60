namespace Zemble.PopupSystem;

/// <summary>The template of one popup class. Its root fills the popup canvas.</summary>
public sealed record PopupTemplate(Type Type, Template Template)
{
    public static PopupTemplate Of(Type type) =>
        new(type, new Template(type.Name, node => node.Stretch().Add(GameTemplates.New(type))));
}
