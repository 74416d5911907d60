namespace Zemble.Core;

/// <summary>The one cat rig, about 290 units tall with its origin between its feet.</summary>
public static class Cats
{
    private const float RestingArm = 22;

    private static readonly Bone[] Bones =
    [
        new("root"),
        new("cape", "root", 0, 30),
        new("tail", "root", 36, 44, "cat/tail"),
        new("legLeft", "root", -24, 40, "cat/leg") { IsMirrored = true },
        new("legRight", "root", 24, 40, "cat/leg"),
        new("body", "root", 0, 30, "cat/body"),
        new("wear", "body"),
        new("head", "body", 0, 106),
        new("earLeft", "head", -46, 98, "cat/ear") { IsMirrored = true },
        new("earRight", "head", 46, 98, "cat/ear"),
        new("face", "head", Sprite: "cat/head"),
        new("mark", "head"),
        .. CatClips.Features.Select(feature => new Bone(feature, "head", Sprite: $"cat/{feature}")),
        new("hat", "head"),

        // The left shoulder is a mirror, so that a positive turn lifts either arm outwards.
        new("shoulderLeft", "body", -43, 78) { IsMirrored = true },
        new("armLeft", "shoulderLeft", Sprite: "cat/arm") { Rotation = RestingArm },
        new("armRight", "body", 43, 78) { Rotation = RestingArm },
        new("prop", "armRight", 0, -48) { Rotation = -65 },
        new("pawRight", "armRight", Sprite: "cat/arm"),
    ];

    /// <summary>The rig with these looks to choose from.</summary>
    public static RigData Wearing(params IReadOnlyList<Skin> skins) => new(Bones, skins, CatClips.All) { Reach = 440 };

    /// <summary>Stands a cat at the centre of the parent, playing one of <see cref="CatClips"/> in a loop.</summary>
    public static Rig Cat(this Node parent, Skin look, float scale = 1, string clip = CatClips.Idle) =>
        parent.Child("Cat").Scaled(scale).Add<Rig>(rig =>
        {
            rig.Load(Wearing(look)).AutoPlay = clip;
            rig.Play(clip);
        });
}
