/*
 * Checks the lifetime of singleton services and the behaviour of the two event hubs, with a
 * shuffle test beside them. Reading Instance creates a service that is missing, while Exists and
 * Existing only look, so the tests use those two to prove absence. Run(0) lets pending loads and
 * removals take effect without game time passing.
 */
namespace Zemble.Tests.Core;

public sealed class SingletonTests
{
    [Fact]
    public void A_scene_service_ends_with_its_scene_and_a_persistent_one_stays()
    {
        using var game = new BareGame();
        Assert.False(GameEventManager.Exists);
        var (hub, player) = (GameEventManager.Instance, PlayerData.Instance);
        Scenes.Register("Empty", _ => { });
        // The hub belongs to the scene and goes with it. PlayerData outlives the load and must
        // remain the same object.
        Scenes.Load("Empty");
        game.Run(0);

        Assert.Null(GameEventManager.Existing);
        Assert.NotSame(hub, GameEventManager.Instance);
        Assert.Same(player, PlayerData.Instance);
    }

    [Fact]
    public void A_second_copy_destroys_itself_and_adds_no_play_time()
    {
        using var game = new BareGame();
        var first = GlobalSetting.Instance;
        // Play time counts whole seconds, so 3.5 is stored as 3. The duplicate must neither
        // replace the first nor add a share of its own.
        game.Run(3.5);
        var second = Scenes.Spawn("Copy").Add<GlobalSetting>();
        game.Run(0);

        Assert.False(second.IsAlive);
        Assert.Same(first, GlobalSetting.Instance);
        game.Restart();
        Assert.Equal(3u, PlayerData.Instance.PlayTime);
    }

    [Fact]
    public void A_faulting_listener_does_not_silence_the_rest()
    {
        var game = new BareGame();
        var heard = new List<string>();
        var hub = GameEventManager.Instance;
        hub.EvtGetInvalidAnswer += () => heard.Add("invalid");
        // Registered ahead of the "wrong" listener, so that one is heard only if the exception is
        // caught per listener. The exception ends up in the world's Faults.
        hub.EvtWrongAnswer += () => throw new InvalidOperationException();
        hub.EvtWrongAnswer += () => heard.Add("wrong");

        hub.OnWrongAnswer();
        hub.OnPreGameStart();

        Assert.Equal(["wrong", "invalid"], heard);
        Assert.Single(game.World.Faults);
        Assert.False(TutorialManager.Exists);
    }

    [Fact]
    public void The_dispatcher_forgets_an_event_whose_listeners_have_left()
    {
        using var game = new BareGame();
        var heard = new List<object?>();
        var dispatcher = EventDispatcher.Instance;
        dispatcher.RegisterListener(GameEvent.OnDisableMask, heard.Add);
        dispatcher.FireEvent(GameEvent.OnDisableMask, 7);
        // This method group makes a new delegate, but it equals the registered one because target
        // and method match, so the removal finds it.
        dispatcher.RemoveListener(GameEvent.OnDisableMask, heard.Add);
        // With no listeners left, the last two log lines must be the deletion of the event and
        // then the plain report that nobody listens.
        dispatcher.FireEvent(GameEvent.OnDisableMask);
        dispatcher.FireEvent(GameEvent.OnDisableMask);

        Assert.Equal([7], heard);
        Assert.Contains("Delete event OnDisableMask", game.LogLines[^2]);
        Assert.Equal("No listener for this event", game.LogLines[^1]);
    }

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        using var game = new BareGame();
        var orders = new HashSet<string>();
        // If the six orders are equally likely, the chance that 100 shuffles miss one is below one
        // in ten million.
        for (var i = 0; i < 100; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            Zemble.Corvane.Tools.Shuffle(letters);
            orders.Add(new string(letters));
        }
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }
}
