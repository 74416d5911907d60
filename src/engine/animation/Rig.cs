namespace Zemble.Engine;

/// <summary>A character or prop built from <see cref="RigData"/>. Disabling it hides it.</summary>
public sealed class Rig : Animator
{
    private Node? skeleton;

    public RigData? Data { get; private set; }

    public string? SkinName { get; private set; }

    private protected override bool PosesOnlyWhenDrawn => true;

    /// <summary>Builds the skeleton anew, at rest, in the named skin or else the first.</summary>
    public Rig Load(RigData data, string? skin = null)
    {
        ClearClips();
        With(data.Clips);
        if (!ReferenceEquals(Data?.Bones, data.Bones)) BuildSkeleton(data);
        Data = data;
        SetSkin(skin ?? data.Skins.FirstOrDefault()?.Name);
        return this;
    }

    public void SetSkin(string? name)
    {
        var data = Data ?? throw new InvalidOperationException("The rig has no data yet.");
        var skin = data.Skins.FirstOrDefault(candidate => candidate.Name == name);
        if (skin == null && name != null) throw new ArgumentException($"'{Node.Path}' has no skin '{name}'.");
        SkinName = name;
        foreach (var bone in data.Bones)
        {
            var sprite = skin != null && skin.Sprites.TryGetValue(bone.Name, out var own) ? own : bone.Sprite;
            var image = Bone(bone.Name).Get<Image>();
            if (sprite != null) image ??= Bone(bone.Name).Add<Image>(added => added.Fit = ImageFit.Origin);
            image?.Sprite = sprite == null ? null : sprite with { Recolor = sprite.Recolor ?? skin?.Recolor };
        }
    }

    /// <summary>The node of a bone; whatever is put under it moves with it.</summary>
    public Node Bone(string name) => skeleton?.Find(name) ?? throw new ArgumentException($"'{Node.Path}' has no bone '{name}'.");

    /// <summary>
    /// Poses the rig for this moment and returns the box around every picture that it shows, in canvas units, or null
    /// when it shows none. The bones have no size, so their own bounds tell nothing of what is drawn.
    /// </summary>
    public Rect? DrawnBounds()
    {
        if (skeleton is not { IsLive: true }) return null;
        ApplyPose();
        Rect? box = null;
        foreach (var node in skeleton.Subtree(liveOnly: true))
        {
            if (node.Get<Image>() is { Sprite: not null, Color.A: > 0 } image && node.EffectiveAlpha > 0)
                box = box?.Union(image.CanvasBox) ?? image.CanvasBox;
        }

        return box;
    }

    protected override void OnEnable()
    {
        skeleton?.Active = true;
        base.OnEnable();
    }

    protected override void OnCreate() => skeleton?.Active = Enabled;

    protected override void OnDisable() => skeleton?.Active = Enabled;

    private void BuildSkeleton(RigData data)
    {
        skeleton?.DestroyNow();
        skeleton = new Node("Skeleton") { CullMargin = data.Reach, BlocksPointer = false, Active = Enabled };
        skeleton.Add<Poser>().Rig = this;
        foreach (var bone in data.Bones)
        {
            var node = (bone.Parent == null ? skeleton : Bone(bone.Parent)).Child(bone.Name).At(bone.X, bone.Y).Turned(bone.Rotation);
            node.Scale = new Vector2(bone.IsMirrored ? -1 : 1, 1);
        }

        skeleton.SetParent(Node);
        skeleton.LocalPosition = Vector2.Zero;
        skeleton.SiblingIndex = 0;
    }

    private sealed class Poser : Graphic
    {
        public Rig? Rig { get; set; }

        internal override void Draw(Renderer renderer, in DrawState state, in Rect rect) => Rig?.ApplyPose();
    }
}
