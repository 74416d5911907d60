namespace Zemble.Core;

/// <summary>One dish of a floor.</summary>
public sealed record FoodData(string name, string descr, Sprite sprite);
