namespace Zemble.Toolbox;

/// <summary>An amount of any size: a mantissa times a power of 1000.</summary>
public partial struct BigNumber(double v, int m) : IEquatable<BigNumber>
{
    private const double Step = 1000;
    private const int DigitsPerStep = 3;

    /// <summary>A double has no more decimals to round to than this many steps give.</summary>
    private const int MostRoundedSteps = 5;

    /// <summary>The mantissa.</summary>
    public double v = v;

    /// <summary>The power of 1000.</summary>
    public int m = m;

    public BigNumber(long value) : this((double)value, 0) { }

    public BigNumber(ulong value) : this((double)value, 0) { }

    public BigNumber(float value) : this(value, 0) { }

    public BigNumber(double value) : this(value, 0) { }

    public BigNumber(BigNumber other) : this(other.v, other.m) { }

    public BigNumber(string text) : this(ParseFromCharacterFormat(text)) { }

    /// <summary>The text is decimal, whatever the radix.</summary>
    public BigNumber(string text, int radix) : this(text) { }

    public static BigNumber ZERO => default;

    public static implicit operator BigNumber(long value) => new(value);

    public static implicit operator BigNumber(ulong value) => new(value);

    public static implicit operator BigNumber(int value) => new(value, 0);

    public static implicit operator BigNumber(uint value) => new(value, 0);

    public static implicit operator BigNumber(float value) => new(value);

    public static implicit operator BigNumber(double value) => new(value);

    /// <summary>Exact in both parts, so a thousand ones do not equal one thousand until they are normalised.</summary>
    public static bool operator ==(BigNumber a, BigNumber b) => a.m == b.m && a.v == b.v;

    public static bool operator !=(BigNumber a, BigNumber b) => !(a == b);

    public static bool operator >(BigNumber a, BigNumber b) => a.AlignedWith(b) > b.AlignedWith(a);

    public static bool operator <(BigNumber a, BigNumber b) => b > a;

    public static bool operator >=(BigNumber a, BigNumber b) => a == b || a > b;

    public static bool operator <=(BigNumber a, BigNumber b) => a == b || a < b;

    public static BigNumber ParseFromDouble(double d) => new(d);

    public static BigNumber Clamp(BigNumber value, BigNumber min, BigNumber max) => value > max ? max : value < min ? min : value;

    public void Init(ulong value) => this = value;

    public BigNumber CopyData(BigNumber val) => this = val;

    public readonly BigNumber max(BigNumber bi) => this > bi ? this : bi;

    public readonly BigNumber min(BigNumber bi) => this < bi ? this : bi;

    /// <summary>The same amount with a mantissa from 1 up to 1000, as far as an exponent of 0 or more allows.</summary>
    public readonly BigNumber Normalize()
    {
        var normal = this;
        while (normal.m > 0 && normal.v < 1 && double.IsFinite(normal.v))
            normal = new(normal.v * Step, normal.m - 1);
        return normal.Carried();
    }

    /// <summary>Rounds to the nearest whole unit.</summary>
    public readonly BigNumber RoundToInt() => new(Math.Round(v, DigitsPerStep * Math.Clamp(m, 0, MostRoundedSteps)), m);

    public readonly double ToDouble()
    {
        var value = v;
        for (var step = 0; step < m; step++)
            value *= Step;
        return value;
    }

    public readonly float ToFloat() => (float)ToDouble();

    public readonly int ToInt() => (int)ToDouble();

    public readonly long ToLong() => (long)ToDouble();

    public readonly bool Equals(BigNumber other) => this == other;

    public override readonly bool Equals(object? obj) => obj is BigNumber other && this == other;

    public override readonly int GetHashCode() => ToString().GetHashCode();

    /// <summary>Moves the mantissa's thousands into the exponent. An infinite one would never run out of them.</summary>
    private readonly BigNumber Carried()
    {
        var carried = this;
        while (carried.v >= Step && double.IsFinite(carried.v))
            carried = new(carried.v / Step, carried.m + 1);
        return carried;
    }

    /// <summary>The mantissa at the larger of the two exponents.</summary>
    private readonly double AlignedWith(BigNumber other)
    {
        var mantissa = v;
        for (var exponent = m; exponent < other.m; exponent++)
            mantissa /= Step;
        return mantissa;
    }
}
