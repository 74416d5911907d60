using System.Globalization;

namespace Zemble.Services;

/// <summary>One named value of an analytics event. Numbers travel as their decimal text.</summary>
public readonly record struct EventParameter(string name, string value)
{
    public EventParameter(string name, int value)
        : this(name, value.ToString(CultureInfo.InvariantCulture))
    {
    }
}
