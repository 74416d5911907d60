namespace Zemble.Levels;

/// <summary>Seeded random numbers of our own, so that the levels stay the same on every runtime and machine.</summary>
internal sealed class Dice(ulong seed)
{
    private ulong state = seed;

    /// <summary>A whole number from 0 up to, but not including, <paramref name="limit"/>.</summary>
    public int Next(int limit)
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return (int)((state >> 32) * (ulong)limit >> 32);
    }

    public string Shuffle(string text)
    {
        var letters = text.ToCharArray();
        for (var i = letters.Length - 1; i > 0; i--)
        {
            var j = Next(i + 1);
            (letters[i], letters[j]) = (letters[j], letters[i]);
        }
        return new string(letters);
    }
}
