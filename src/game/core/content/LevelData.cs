using System.Text.Json.Serialization;

namespace Zemble.Core;

/// <summary>One level of the level file, with the player's result on it.</summary>
public sealed class LevelData
{
    /// <summary>The level's number, from 1.</summary>
    public int level;

    public string letters = "";

    /// <summary>Every word the level accepts, joined by vertical bars: the crossword's answers and the bonus words.</summary>
    public string valid_answers = "";

    /// <summary>How many of the accepted words stand in the crossword.</summary>
    public int answers;

    public Requirements? requirements;
    public CrossWord[] crossword = [];
    public ChallengeWord[]? challenge_word;

    /// <summary>The id of the restaurant floor that lists this level; set when the file has been read.</summary>
    public int floor;

    private LevelDataSave? dataSave;

    [JsonIgnore]
    public string[] AcceptedWords => valid_answers.Split('|');

    /// <summary>How many accepted words do not stand in the crossword.</summary>
    [JsonIgnore]
    public int BonusWordCount => AcceptedWords.Length - answers;

    [JsonIgnore]
    public LevelDataSave DataSave => dataSave ??= LevelDataSave.Data(level);

    [JsonIgnore]
    public bool IsCompleted
    {
        get => DataSave.isCompleted;
        set
        {
            if (DataSave.isCompleted == value)
                return;
            DataSave.isCompleted = value;
            DataSave.Save();
        }
    }

    [JsonIgnore]
    public bool LevelPerfect
    {
        get => DataSave.levelPerfect;
        set
        {
            DataSave.levelPerfect = value;
            DataSave.Save();
        }
    }
}
