namespace Zemble.Playtest.Monkeys;

/// <summary>Makes random moves. It does not wait for the game, and it favours the controls it has tried least.</summary>
internal sealed partial class Monkey
{
    private const double ClaimSeconds = 2;

    private readonly Player player;
    private readonly Watch watch;
    private readonly Diary diary;
    private readonly Random dice;
    private readonly (double Weight, Action Make)[] moves;
    private readonly Dictionary<string, int> tries = [];

    /// <summary>It leaves the shop's free packs alone, so that its gems and boosters run out.</summary>
    private readonly bool isFrugal;

    /// <summary>It leaves the clock alone, so that a day's quests get done and the gifts do not keep coming.</summary>
    private readonly bool staysInOneDay;

    public Monkey(Player player, Watch watch, Diary diary, Random dice)
    {
        (this.player, this.watch, this.diary, this.dice) = (player, watch, diary, dice);
        (isFrugal, staysInOneDay) = (dice.Chance(0.6), dice.Chance(0.4));
        moves =
        [
            (40, TapControl),
            (8, DoubleTap),
            (4, TapTwoAtOnce),
            (3, HoldAndTapLater),
            (6, TapAnywhere),
            (5, DragAnywhere),
            (5, Scroll),
            (6, TapClosedCell),
            (1, PressKeys),
            (dice.Pick(8, 20, 50), EnterWord),
            (1.5, MissRepeatedly),
            (dice.Pick(0.05, 0.6, 1.5), Restart),
            (staysInOneDay ? 0 : 0.4, MoveDate),
            (0.4, ChangeAds),
            (0.2, ChangeWindow),
        ];
    }

    public void PlayUntil(double end)
    {
        while (player.Elapsed < end)
        {
            player.World.Enter();
            watch.LookAround();
            var lastClaim = watch.LastClaim;
            if (player.SeesVideo && dice.Chance(0.6)) player.Wait(HouseVideo.Seconds);
            if (BoosterManager.Existing is { IsChoosing: true } && dice.Chance(0.4)) TapClosedCell();
            dice.Pick(moves, move => move.Weight).Make();
            Pause(dice.Pick(0, 0.1, 0.3, 0.6, 1.5));

            // The seconds after a claim are where a restart can do harm, so they get more than their share.
            if (watch.LastClaim > lastClaim && dice.Chance(0.06))
            {
                Pause(dice.Pick(0, ClaimSeconds));
                Restart();
            }

            if (player.World.IsQuitRequested) Restart();
        }
    }

    private void Pause(double atMost) => player.Wait((float)(dice.NextDouble() * atMost));

    private Vector2 AnyPoint() => player.World.Stage.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>A point on a control that can be reached, or any point if there is none.</summary>
    private Vector2 ControlPoint()
    {
        var kinds = player.Live<Control>().Where(control => control.CanAct && !(isFrugal && ShopTakes.PackOf(control) != null))
            .GroupBy(Coverage.KindOf).ToList();
        foreach (var kind in kinds.Where(kind => kind.First() is Button)) diary.Expect(Coverage.Control, kind.Key);
        while (kinds.Count > 0)
        {
            var kind = dice.Pick(kinds, kind => 1 / Math.Sqrt(1 + tries.GetValueOrDefault(kind.Key)));
            kinds.Remove(kind);
            var points = kind.OrderBy(_ => dice.Next()).Select(player.PressPoint);
            if (points.FirstOrDefault(point => point != null) is not { } point) continue;
            tries[kind.Key] = tries.GetValueOrDefault(kind.Key) + 1;
            return point;
        }

        return AnyPoint();
    }

    private void TapControl() => player.TapAt(ControlPoint());

    private void TapAnywhere() => player.TapAt(AnyPoint());

    private void DoubleTap()
    {
        var point = ControlPoint();
        for (var taps = dice.Next(1, 4); taps > 0; taps--)
        {
            player.PushTap(point);
            player.Step(dice.Pick(0, 1, 2, 6));
        }

        player.TapAt(point);
    }

    /// <summary>Both were in reach when the first was tapped, as happens when a frame is slow.</summary>
    private void TapTwoAtOnce()
    {
        var (first, second) = (ControlPoint(), ControlPoint());
        player.PushTap(first);
        player.Step(dice.Pick(0, 0, 1, 3));
        player.TapAt(second);
    }

    private void HoldAndTapLater()
    {
        player.PressAt(ControlPoint());
        Pause(2);
        player.Release();
    }

    private void DragAnywhere()
    {
        diary.Write("drag");
        player.Drag([ControlPoint(), .. Enumerable.Range(0, dice.Next(1, 5)).Select(_ => AnyPoint())]);
    }

    private void Scroll() => player.Wheel(player.World.Stage.Size / 2, dice.Next(-12, 7));

    private void PressKeys()
    {
        var key = dice.Pick(Key.Space, Key.Escape, Key.Enter, dice.Pick(Enum.GetValues<Key>()));
        diary.Write($"key {key}");
        player.PressKey(key);
        player.Type(dice.Pick("7", "cat", "-", "<b>"));
    }
}
