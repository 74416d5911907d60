/*
 * Does the arithmetic of an amount. The operators work on raw mantissas and exponents and pass the
 * result through Normal, while scaling by a plain number and taking the square root leave the
 * mantissa as it falls. The named methods delegate to an operator or to their readonly twin, and
 * the permanent ones assign to this, so they must be called on a variable and not on a temporary
 * copy.
 */
namespace Zemble.Toolbox;

// The "permanent" forms store their result in the number itself. No method reads its flag.
public partial struct BigNumber
{
    /// <summary>
    /// Both mantissas are brought to the larger exponent first: 1K + 500 becomes 1 + 0.5 at
    /// exponent 1, which is 1.5K.
    /// </summary>
    public static BigNumber operator +(BigNumber a, BigNumber b) => Normal(a.AlignedWith(b) + b.AlignedWith(a), Math.Max(a.m, b.m));

    public static BigNumber operator -(BigNumber a, BigNumber b) => Normal(a.AlignedWith(b) - b.AlignedWith(a), Math.Max(a.m, b.m));

    public static BigNumber operator *(BigNumber a, BigNumber b) => Normal(a.v * b.v, a.m + b.m);

    /// <summary>
    /// Aligned mantissas share one power of 1000, which cancels, so the quotient starts at exponent
    /// 0: 6K / 2 is 6 / 0.002 = 3000, normalised to 3K.
    /// </summary>
    public static BigNumber operator /(BigNumber a, BigNumber b) => Normal(a.AlignedWith(b) / b.AlignedWith(a), 0);

    public readonly BigNumber add(BigNumber amount, bool flag = false) => this + amount;

    public readonly BigNumber subtract(BigNumber amount, bool flag = false) => this - amount;

    public readonly BigNumber multiply(BigNumber amount, bool flag = false) => this * amount;

    public readonly BigNumber divide(BigNumber amount, bool flag = false) => this / amount;

    public BigNumber addPermanent(BigNumber amount, bool flag = false) => this += amount;

    public BigNumber subtractPermanent(BigNumber amount, bool flag = false) => this -= amount;

    public BigNumber multiplyPermanent(BigNumber amount, bool flag = false) => this *= amount;

    public BigNumber dividePermanent(BigNumber amount, bool flag = false) => this /= amount;

    /// <summary>Not normalised.</summary>
    public readonly BigNumber multiplyInt(int factor) => new(v * factor, m);

    /// <summary>Not normalised.</summary>
    public readonly BigNumber multiplyWithFloat(float factor) => new(v * factor, m);

    public BigNumber multiplyIntPernament(int factor, bool flag = false) => this = multiplyInt(factor);

    public BigNumber multiplyWithFloatPernament(float factor) => this = multiplyWithFloat(factor);

    public readonly BigNumber pow(int exp)
    {
        if (exp < 0)
            throw new ArithmeticException("Negative exponent");
        if (exp == 0)
            return 1;
        if (v == 0)
            return this;
        var power = this;
        // Carrying after each factor moves growth into the exponent, so a long product does not
        // overflow the mantissa.
        for (var factors = 1; factors < exp; factors++)
            power = new BigNumber(power.v * v, power.m + m).Carried();
        // Carrying only moves upwards, so a small mantissa still has to come down: 0.5K squared is
        // 0.25 at exponent 2, and becomes 250K.
        return power.Normalize();
    }

    public BigNumber powPernament(int exp) => this = pow(exp);

    /// <summary>Not normalised.</summary>
    public readonly BigNumber sqrt() => int.IsEvenInteger(m) ? new(Math.Sqrt(v), m / 2) : new(Math.Sqrt(Step * v), (m - 1) / 2);

    public BigNumber sqrtPermanent() => this = sqrt();

    private static BigNumber Normal(double mantissa, int exponent) => new BigNumber(mantissa, exponent).Normalize();
}
