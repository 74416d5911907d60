namespace Zemble;

/// <summary>What a host needs in order to run the game in a world.</summary>
public static class ZembleGame
{
    /// <summary>Throws a <see cref="StartupException"/> that names the first missing or malformed file. Needs no world.</summary>
    public static void CheckContent(ContentFolder content) => ContentCheck.Run(content);

    /// <summary>Opens the loading scene with the world's next frame.</summary>
    public static void Start(World world)
    {
        Register(world);
        Scenes.Load(Const.SCENE_LOADING);
    }

    /// <summary>Makes the scenes and templates known to a world without opening anything.</summary>
    public static void Register(World world)
    {
        world.Enter().Shared<InlineSprites>()[Kit.GemSpriteIndex] = RewardArt.Gem;
        GiftTables.AddPictures(world.Shared<InlineSprites>());

        // Made now, so that it starts from the time at which the game did.
        world.Shared<CorrectedClock>();
        foreach (var template in GameTemplates.Named)
            Templates.Register(template);
        RegisterScene(Const.SCENE_LOADING, root => root.Child("Loading").Stretch().Add<LoadingScene>());
        RegisterScene(Const.SCENE_HOME, HomeScene.Build);
        RegisterScene(Const.SCENE_GAME, GameScene.Build);
    }

    private static void RegisterScene(string name, Action<Node> build) => Scenes.Register(name, root =>
    {
        // Whatever animation was going to pay these has ended with the last scene, or the last run.
        OwedRewards.SettleAll();
        WonLevel.Recover();
        build(root);
    });
}
