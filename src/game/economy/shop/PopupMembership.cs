/*
 * Switches between the offer and the countdown. Show, Take and CheatTime all go through Init,
 * which asks GlobalSetting whether the player is a member, picks the nodes to show and, for a
 * member, copies the time left and starts CountDownTime.
 */
namespace Zemble.Economy;

/// <summary>Offers the week of membership, or counts down what is left of it.</summary>
public sealed partial class PopupMembership : SingletonPopup<PopupMembership>
{
    private Button btnTake = null!;
    private Label tvTimeRemain = null!;
    private Node offer = null!;
    private Node welcome = null!;
    private TimeSpan timeRemain;

    public void Show()
    {
        Init();
        canCloseWithOverlay = true;
        Show(null, true, null);
    }

    public void Close() => Hide();

    public void Take()
    {
        GlobalSetting.Instance.SetMemberTime();
        Init();
    }

    /// <summary>Ends the membership, for the developer panel.</summary>
    public void CheatTime()
    {
        GlobalSetting.Instance.CheatMemberTime();
        Init();
    }

    private void Init()
    {
        var isMember = GlobalSetting.Instance.ISMEMBER;
        btnTake.Node.Active = offer.Active = !isMember;
        tvTimeRemain.Node.Active = welcome.Active = isMember;
        if (!isMember) return;
        timeRemain = GlobalSetting.Instance.MemberTime;
        WriteTime();
        // Init can run while the repeat is active; a second one would count twice as fast.
        CancelInvoke(CountDownTime);
        InvokeRepeating(CountDownTime, 1, 1);
    }

    private void CountDownTime()
    {
        // Zero is still written: from 1 second, the calls write 1, then 0, and the third runs Init
        // to check the membership afresh.
        if (timeRemain < TimeSpan.Zero)
        {
            Init();
            return;
        }

        WriteTime();
        timeRemain -= TimeSpan.FromSeconds(1);
    }

    private void WriteTime() => tvTimeRemain.Text =
        $"Time remain: {timeRemain.Days} Days {timeRemain.Hours:00}:{timeRemain.Minutes:00}:{timeRemain.Seconds:00}";
}
