namespace Zemble.Engine;

/// <summary>
/// A joint of a rig, optionally with a picture whose own origin sits on the joint. A bone is drawn before its
/// children, and siblings in the order listed.
/// </summary>
public sealed record Bone(string Name, string? Parent = null, float X = 0, float Y = 0, Sprite? Sprite = null)
{
    public bool IsMirrored { get; init; }

    public float Rotation { get; init; }
}

/// <summary>One look of a rig: colours to swap in every picture, and other pictures for some bones (null for none).</summary>
public sealed record Skin(string Name)
{
    /// <summary>In the form of <see cref="Sprite.Recolor"/>.</summary>
    public string? Recolor { get; init; }

    public IReadOnlyDictionary<string, Sprite?> Sprites { get; init; } = new Dictionary<string, Sprite?>();
}

/// <summary>A skeleton with its skins and animations. Immutable, so one can be shared through a static field.</summary>
public sealed record RigData(IReadOnlyList<Bone> Bones, IReadOnlyList<Skin> Skins, IReadOnlyList<Clip> Clips)
{
    /// <summary>How far from its origin the rig can reach in any pose; beyond that it is not drawn.</summary>
    public float Reach { get; init; } = 400;
}
