namespace Zemble.Core;

/// <summary>Keeps the label on its node in step with the language.</summary>
public abstract class LocalisedLabel : Component
{
    private Label text = null!;

    /// <summary>The font that the label was authored with.</summary>
    protected Font? df_font { get; private set; }

    protected override void OnStart()
    {
        if (Node.Get<Label>() is not { } label)
        {
            Log.Error("Object: " + Node.Name + " not include text");
            return;
        }
        text = label;
        df_font = label.Font;
        GameLanguage.Instance.evtChangeFont += Change;
        Change();
    }

    protected override void OnDestroy() => GameLanguage.Existing?.evtChangeFont -= Change;

    protected abstract void Apply(Label label);

    /// <summary>The label's own font in the default language; otherwise the language's, if it has one.</summary>
    protected void ApplyFont(Label label, Font? languageFont) =>
        label.Font = GameLanguage.DefaultLanguage ? df_font : languageFont ?? label.Font;

    private void Change() => Apply(text);
}

/// <summary>Translates a plain label.</summary>
public sealed class AutoChangeText : LocalisedLabel
{
    public string id_text = "";

    protected override void Apply(Label label)
    {
        label.Text = GameLanguage.Get(id_text);
        ApplyFont(label, GameLanguage.Font);
    }
}

/// <summary>Translates a rich-text label.</summary>
public sealed class AutoChangeTextTM : LocalisedLabel
{
    public string id_text = "";

    protected override void Apply(Label label)
    {
        label.Text = GameLanguage.Get(id_text);
        ApplyFont(label, GameLanguage.TMFont);
    }
}

/// <summary>Gives a plain label the language's font and leaves its text alone.</summary>
public sealed class AutoChangeFont : LocalisedLabel
{
    protected override void Apply(Label label) => ApplyFont(label, GameLanguage.Font);
}

/// <summary>Gives a rich-text label the language's font, even in the default language, and leaves its text alone.</summary>
public sealed class AutoChangeFontTM : LocalisedLabel
{
    protected override void Apply(Label label) =>
        label.Font = GameLanguage.TMFont ?? (GameLanguage.DefaultLanguage ? df_font : label.Font);
}
