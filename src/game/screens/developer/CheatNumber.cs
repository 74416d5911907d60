using System.Globalization;

namespace Zemble.Screens;

/// <summary>The numbers that the developer panel takes. A refused one is logged, and comes back as null.</summary>
internal static class CheatNumber
{
    public const string Refusal = "Integer pls!";

    public static int? Read(string text, long least, long most) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? Within(number, least, most)
        : Refuse($"'{text}' is not an integer.");

    public static int? Within(int number, long least, long most) =>
        number >= least && number <= most ? number : Refuse($"{number} is outside {least} to {most}.");

    private static int? Refuse(string why)
    {
        Log.Info("test " + why);
        return null;
    }
}
