namespace Zemble.Engine;

/// <summary>A recipe for a node. Every copy is built whole before any of its hooks runs.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name { get; } = name;

    /// <summary>The template whose root carries a <typeparamref name="T"/>, which builds the rest. It is named after the type.</summary>
    public static Template Of<T>(Action<T>? configure = null) where T : Component, new() =>
        new(typeof(T).Name, node => node.Add(configure));

    /// <summary>Makes a copy under the parent, or in the active scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        if (World.Current.IsTearingDown) throw new InvalidOperationException($"'{Name}' cannot be created during a teardown.");
        var node = Build();
        node.SetParent(parent ?? Scenes.Root);
        return node;
    }

    public T Instantiate<T>(Node? parent = null) where T : Component =>
        Instantiate(parent).Get<T>() ?? throw new InvalidOperationException($"The template '{Name}' carries no {typeof(T).Name}.");

    internal Node Build()
    {
        var node = new Node(Name);
        build(node);
        return node;
    }
}

/// <summary>The current world's templates by name.</summary>
public static class Templates
{
    private static Dictionary<string, Template> ByName => World.Current.Shared<Dictionary<string, Template>>();

    public static void Register(Template template) => ByName[template.Name] = template;

    public static Template? Load(string name) => ByName.GetValueOrDefault(name);

    public static TemplateRequest LoadAsync(string name) => new(Load(name), Time.Frame);
}

/// <summary>A template on its way; it arrives with the next frame.</summary>
public sealed class TemplateRequest(Template? template, long askedInFrame)
{
    public bool IsDone => Time.Frame > askedInFrame;

    /// <summary>Null until the request is done, and when there is no such template.</summary>
    public Template? Template => IsDone ? template : null;
}
