using System.Globalization;

namespace Zemble.Toolbox;

public partial struct BigNumber
{
    /// <summary>Below this, <see cref="ToString2"/> writes every digit.</summary>
    private const double SmallestShortened = 10_000_000;

    /// <summary>The suffix of each exponent.</summary>
    public static readonly IReadOnlyList<string> sRank =
        ["", "K", "M", "B", "T", .. "abcdefghijklmnopqrstuvwxyz".Select(letter => new string(letter, 2))];

    private readonly string Suffix => sRank.ElementAtOrDefault(m) ?? "";

    /// <summary>Reads a text such as "1.5 aa" or "250".</summary>
    /// <exception cref="FormatException">What stands before the suffix is no number.</exception>
    public static BigNumber ParseFromCharacterFormat(string s)
    {
        var (exponent, suffix) = sRank.Index().Skip(1)
            .FirstOrDefault(rank => s.Contains(rank.Item, StringComparison.Ordinal), (Index: 0, Item: ""));
        return new(double.Parse(s[..^suffix.Length], CultureInfo.CurrentCulture), exponent);
    }

    /// <summary>Such as "1.5K" or "999".</summary>
    public override readonly string ToString()
    {
        var shown = Normalize();
        if (Math.Round(shown.v) >= Step)
            shown = shown.Rounded(0);
        return shown.v.ToString(shown.v < 10 ? "N1" : "N0", CultureInfo.CurrentCulture) + shown.Suffix;
    }

    /// <summary>Such as "1234567" or "12.34M".</summary>
    public readonly string ToString2() =>
        ToDouble() < SmallestShortened ? ToLong().ToString(CultureInfo.InvariantCulture) : Shortened(decimals: 3, gap: "");

    /// <summary>Such as "1.23 M".</summary>
    public readonly string ToCharacterFormat() => Shortened(decimals: 2, gap: " ");

    /// <summary>A mantissa that rounds up to 1000 moves on to the next suffix.</summary>
    private readonly BigNumber Rounded(int decimals) => new BigNumber(Math.Round(v, decimals), m).Carried();

    private readonly string Shortened(int decimals, string gap)
    {
        var shown = Normalize().Rounded(decimals);
        var digits = shown.v.ToString(CultureInfo.InvariantCulture);
        var length = digits.IndexOf('.') is < 0 or >= DigitsPerStep ? DigitsPerStep : "0.".Length + decimals;
        return digits[..Math.Min(length, digits.Length)] + gap + shown.Suffix;
    }
}
