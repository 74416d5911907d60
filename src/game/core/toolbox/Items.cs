/*
 * Reads amounts from compact text: Items cuts at each "@" and Item.Parse reads each piece, so
 * "a:5@b:2.5" gives two items with quantities 5 and 2.5. One malformed piece throws and no list is
 * made. The text does not set value2 or bool1, which start at 0 and false.
 */
using System.Globalization;

namespace Zemble.Toolbox;

/// <summary>An amount of something, written as "id:quantity".</summary>
public sealed class Item(string id, float quantity)
{
    public string id = id;
    public float quantity = quantity;
    public float value2;
    public bool bool1;

    public Item(string id, int quantity) : this(id, (float)quantity) { }

    /// <exception cref="FormatException">The text has no number after a colon.</exception>
    public Item(string text) : this(text.Split(':')[0], QuantityIn(text)) { }

    public static Item Parse(string str) => new(str);

    public bool CompareToValue2() => quantity == value2;

    /// <summary>
    /// Parts after a second colon are ignored, and the invariant culture keeps the dot as decimal
    /// mark on any device.
    /// </summary>
    private static float QuantityIn(string text) => text.Split(':') is [_, var number, ..]
        ? float.Parse(number, CultureInfo.InvariantCulture)
        : throw new FormatException($"'{text}' has no quantity.");
}

/// <summary>Several items, written with "@" between them.</summary>
public sealed class Items(Item[] items)
{
    public List<Item> items = [.. items];

    public Items(string text) : this([.. text.Split('@').Select(Item.Parse)]) { }

    public static Items Parse(string str) => new(str);

    /// <summary>
    /// An empty list passes.
    /// </summary>
    public bool CompareToValue2() => items.TrueForAll(item => item.CompareToValue2());

    public bool Bool1True() => items.TrueForAll(item => item.bool1);
}
