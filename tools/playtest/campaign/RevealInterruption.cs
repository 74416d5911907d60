namespace Zemble.Playtest;

/// <summary>The reveal of a finished dish or floor, which has no close button.</summary>
internal sealed class RevealInterruption : IInterruption
{
    public bool Handle(Player player) => player.TopPopup is PopupNewChapter && player.TryTap("Continue");
}
