/*
 * Lists the streak grades with what each shows, says and counts for; Of picks one by the number
 * behind a ComboType.
 */
namespace Zemble.Puzzle;

/// <summary>What belongs to one length of streak.</summary>
public sealed record Combo(string Animation, string Voice, MissionType? Mission, Tone Tone, int Stars)
{
    /// <summary>
    /// The order must follow ComboType's numbers from 0; a value past 4 throws in Of.
    /// </summary>
    public static IReadOnlyList<Combo> All { get; } =
    [
        new("GOOD", "Good job", null, Tone.Green, 1),
        new("EXCELLENT", "Excellent", MissionType.ReachExellentCombo, Tone.Sky, 2),
        new("AMAZING", "Amazing", MissionType.ReachAmazingCombo, Tone.Plum, 3),
        new("FANTASTIC", "Fantastic", MissionType.ReachBravoCombo, Tone.Coral, 4),
        new("WONDERFUL", "Wonderful", MissionType.ReachWonderfulCombo, Tone.Gold, 5),
    ];

    public string TextKey => $"combo_{Animation.ToLowerInvariant()}";

    public static Combo Of(ComboType type) => All[(int)type];
}
