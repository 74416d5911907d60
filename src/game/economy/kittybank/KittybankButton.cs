/*
 * Shows the kitty bank's amount and state on the game screen and plays each win into it. OnCreate
 * reads the state that the manager already has, and from OnStart on HandleChangeState follows its
 * announcements. Scale animates a win from the old amount and then returns to the idle clip.
 */
namespace Zemble.Economy;

/// <summary>The kitty bank's button on the game screen. It stays hidden until the bank can be taken.</summary>
public sealed class KittybankButton : Component
{
    private const float CountSeconds = 0.75f;
    /// <summary>
    /// This and FullSeconds each outlast their clip, Collect1 at 1.1 s and Collect2 at 1.6 s, by
    /// 0.1 s, so idle does not cut them short.
    /// </summary>
    private const float CollectSeconds = 1.2f;
    private const float FullSeconds = 1.7f;

    private Node btnKittybank = null!;
    private Node highlightEffect = null!;
    private Label tvGemValue = null!;
    private Rig catBankAnim = null!;

    public void ShowPopup() => PopupKittyBank.Instance.Show();

    /// <summary>Plays a win's gems into the bank; call it before they are added.</summary>
    public void Scale()
    {
        var bank = KittybankManager.Instance;
        if (bank.IsFull || bank.IsActive) SoundManager.Instance.PlaySoundClip(NameAudioClip.TakeGem);
        if (!bank.IsFull) Node.TweenCount(bank.GemValue, bank.GemValue + KittybankManager.GemsPerWin, CountSeconds, ShowAmount);
        // IsFull is still the state before the win: at 1375 the gem that fills the bank is
        // swallowed, and only the next one bounces off.
        Play(bank.IsFull ? BankRig.Collect2 : BankRig.Collect1);
        Invoke(AnimIdle, bank.IsFull ? FullSeconds : CollectSeconds);
    }

    public void AnimIdle() => Play(BankRig.Idle);

    public void HandleChangeState(int state)
    {
        // Full lights only the highlight; the button itself comes on with Active. Below 750 AddGem
        // repeats the last state, so the same state may arrive again and each branch must bear
        // that.
        if (state == KittybankManager.Full) highlightEffect.Active = true;
        else if (state == KittybankManager.Active && KittybankManager.Instance.CanBeTaken) btnKittybank.Active = true;
        else if (state == KittybankManager.Hidden) btnKittybank.Active = highlightEffect.Active = false;
    }

    protected override void BuildTemplate()
    {
        btnKittybank = Node.Child("KittyBank").Sized(130, 140).Hidden();
        var face = btnKittybank.Child("Face").Stretch();
        highlightEffect = face.Child("Highlight").At(0, 10).Hidden();
        highlightEffect.Rays(210);
        highlightEffect.Sparkles(150, 130);
        catBankAnim = face.Bank(140).At(0, 20);
        tvGemValue = face.Pill("Amount", 120, 46, 30).At(0, -54);
        btnKittybank.Pressable(face, ShowPopup);
    }

    protected override void OnCreate()
    {
        var bank = KittybankManager.Instance;
        // Below 750 both nodes keep the hidden state that the template gave them.
        if (!bank.CanBeTaken) return;
        btnKittybank.Active = bank.IsActive;
        highlightEffect.Active = bank.State == KittybankManager.Full;
    }

    protected override void OnStart()
    {
        KittybankManager.Instance.EvtStateChange += HandleChangeState;
        ShowAmount(KittybankManager.Instance.GemValue);
    }

    protected override void OnDestroy() => KittybankManager.Existing?.EvtStateChange -= HandleChangeState;

    private void ShowAmount(int amount) => tvGemValue.Text = $"{amount}";

    private void Play(string clip)
    {
        catBankAnim.Stop();
        catBankAnim.Play(clip);
    }
}
