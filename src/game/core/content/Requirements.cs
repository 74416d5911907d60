namespace Zemble.Core;

/// <summary>A level's optional goals. They are part of the level file's format, but no rule uses them.</summary>
public sealed class Requirements
{
    public float playingTime;
    public int newWords;
    public int extraWords;
    public TitleComboData? titleCombo;
    public bool withoutMisspelling;
    public bool itemUsed;
}

public sealed class TitleComboData
{
    public int indexCombo;
    public string nameCombo = "";
    public int numberCombo;
}
