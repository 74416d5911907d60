/*
 * Holds the particle styles and templates from which the manager's spawn methods fill the pool.
 * Plain pictures and bursts are built by lambdas, BuildLight or BuildFish, while effects with
 * behaviour of their own are templates of their component type.
 */
namespace Zemble.Puzzle;

public sealed partial class EffectManager
{
    private static readonly ParticleStyle StarBurst = new("fx/sparkle", Count: 7, Lifetime: 0.7f)
    {
        Colors = [Tone.Gold.Face, Color.White],
        Size = 54,
        Speed = (260, 560),
        Drag = 4,
        EndScale = 0.3f,
    };

    private static readonly ParticleStyle Bubbles = new("fx/bubble", Count: 5, Lifetime: 0.5f)
    {
        Size = 26,
        Speed = (120, 240),
        Direction = (245, 295),
        Spin = 0,
        IsStream = true,
    };

    private static readonly Template starEff = new("Star burst", node => node.Add<Particles>(burst => burst.Style = StarBurst));
    private static readonly Template singleGemEff = new("Cell gem", node => node.Picture(RewardArt.Gem, 76));
    private static readonly Template singleSuperMeowEff =
        new("Super Meow token", node => node.Picture(RewardArt.Of(BOOSTER_TYPE.Supermeow), 96));
    private static readonly Template lightEff = new("Light", BuildLight);
    private static readonly Template catfishEff = new("Catfish", BuildFish);
    private static readonly Template comboEffectNew = Template.Of<ComboEffectNew>();
    private static readonly Template bonusWordEff = Template.Of<BonusWordEffect>();
    private static readonly Template superMeowEff = Template.Of<SuperMeow>();
    private static readonly Template gemEffect = Template.Of<EffectGemAnim>();

    /// <summary>
    /// Effects are children of this node and play over the game, so it must let touches through.
    /// </summary>
    protected override void BuildTemplate() => Node.BlocksPointer = false;

    private static void BuildLight(Node light)
    {
        light.Picture(new Sprite("fx/glow").Recolored(Color.White, Tone.Gold.Face), 220).Node.Pulse(0.25f, 0.4f);
        light.Sparkles(130, 130);
        // One linear turn a second ends at -360, which looks the same as 0, so the loop shows no
        // jump or pause.
        light.Picture("fx/sparkle", 110).Node
            .Looping(new Clip("turn", 1).Keys(Clip.Self, Channel.Rotation, (0, 0), (1, -360, Ease.Linear)));
    }

    /// <summary>The art faces left, and an unturned fish must face up.</summary>
    private static void BuildFish(Node fish)
    {
        fish.Child("Bubbles").At(0, -70).Add<Particles>(stream => stream.Style = Bubbles);
        // The quarter turn sits on this child and not on the fish's root, because SpawnCatFish
        // overwrites the root's rotation at each step of the path.
        var body = fish.Child("Body").At(0, -44).Turned(-90).Scaled(0.6f);
        var tail = body.Picture("items/fish-tail", 100);
        tail.Fit = body.Picture("items/fish-body", 100).Fit = ImageFit.Origin;
        // Only the tail's own node swings, 22 degrees to either side, so the body keeps its
        // heading.
        tail.Node.Looping(new Clip("swim", 0.25f).Swing(Clip.Self, Channel.Rotation, -22, 22));
    }
}
