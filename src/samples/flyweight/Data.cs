namespace Zemble.Samples.Flyweight;

/// <summary>Stands for whatever is large and the same for every object.</summary>
public sealed class Data
{
    public readonly double number1 = 5, number2 = 5, number3 = 5, number4 = 5, number5 = 5;
    public readonly double number6 = 5, number7 = 5, number8 = 5, number9 = 5, number10 = 5;
    public readonly double number11 = 5, number12 = 5, number13 = 5, number14 = 5, number15 = 5;
    public readonly double number16 = 5, number17 = 5, number18 = 5, number19 = 5, number20 = 5;
}
