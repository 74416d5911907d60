/*
 * Lists the ways to spoil a stored value, each a name paired with a function that turns the sound
 * value into a wrong one. A null result means that the kind does not fit that value, so callers
 * have to skip it. The kinds made by ForJson apply only to texts that open like JSON, and those
 * that edit a text go through Replaced, which gives null if nothing changed.
 */
using System.Text.RegularExpressions;

namespace Zemble.Playtest;

/// <summary>One way in which a stored value can be wrong.</summary>
/// <param name="Name">What to call it in a report.</param>
/// <param name="InPlaceOf">The rubbish for a key's sound value (null if none is known), or null where it has none to offer.</param>
public sealed record Rubbish(string Name, Func<object?, object?> InPlaceOf)
{
    private const string Date = @"\d{4}-\d\d-\d\dT[\d:.]+";
    /// <summary>
    /// The look-around leaves the delimiters unconsumed, so both numbers in [1,2] match. Fractions
    /// such as 0.5 do not, as the point is no delimiter.
    /// </summary>
    private const string JsonNumber = @"(?<=[:,\[])-?\d+(?=[,\]}])";
    /// <summary>
    /// A property name is followed by a colon and so never matches: in {"a":"b"} only "b" does.
    /// </summary>
    private const string JsonText = @"(?<=[:,\[])""(?:[^""\\]|\\.)*""(?=[,\]}])";
    /// <summary>
    /// Matches innermost lists only: [[1],[2]] becomes [null,null] when they are replaced by null.
    /// </summary>
    private const string JsonList = @"\[[^\[\]]*\]";
    private const string LastDate = "9999-12-31T23:59:59.9999999";
    private const string FirstDate = "0001-01-01T00:00:00.0000000";

    /// <summary>
    /// A sound value of null stands for a key whose value is unknown; it falls through the type
    /// tests to the whole-number or date variants.
    /// </summary>
    public static IReadOnlyList<Rubbish> Kinds { get; } =
    [
        new("wrong type", sound => sound is long ? 0.5 : (object)7L),
        new("garbage", _ => "\0<b>{0}\"\\ %s \u202e\ud83d\udc08"),
        new("huge", sound => sound is double ? 3e38 : sound is string ? new string('9', 100_000) : (long)int.MaxValue),
        new("large", sound => sound is long or null ? 1000L : null),
        new("negative", sound => sound is double ? -3e38 : sound is string ? "-1" : -2L),
        new("hugely negative", sound => sound is long or null ? (long)int.MinValue : null),
        new("far future", sound => sound is null ? LastDate : Replaced(sound, Date, LastDate)),
        new("far past", sound => sound is null ? FirstDate : Replaced(sound, Date, FirstDate)),
        ForJson("cut short", json => json[..(json.Length / 2)]),
        ForJson("null", _ => "null"),
        ForJson("wrong shape", json => json[0] == '[' ? """{"a":[1]}""" : """[{"a":1}]"""),
        ForJson("empty", json => json[0] == '[' ? "[]" : "{}"),
        ForJson("hollow", json => json[0] == '[' ? "[{}]" : """{"1":{}}"""),
        ForJson("holding null", json => json[0] == '[' ? "[null]" : """{"1":null}"""),
        ForJson("huge numbers", json => Replaced(json, JsonNumber, $"{int.MaxValue}")),
        ForJson("negative numbers", json => Replaced(json, JsonNumber, "-7")),
        ForJson("zeros", json => Replaced(json, JsonNumber, "0")),
        ForJson("blank texts", json => Replaced(json, JsonText, "\"\"")),
        ForJson("null texts", json => Replaced(json, JsonText, "null")),
        ForJson("null lists", json => Replaced(json, JsonList, "null")),
        ForJson("lists of null", json => Replaced(json, JsonList, "[null]")),
    ];

    /// <summary>
    /// Only the first character is tested, nothing is parsed. That test also lets the functions
    /// read json[0] without a length check.
    /// </summary>
    private static Rubbish ForJson(string name, Func<string, string?> spoil) =>
        new(name, sound => sound is string and ['[' or '{', ..] ? spoil((string)sound) : null);

    /// <summary>
    /// Null if the value is no text, or if the result equals it, as when zeros are put into [0].
    /// The replacement is a regex replacement pattern, so a dollar sign in it could be read as a
    /// group reference.
    /// </summary>
    private static string? Replaced(object sound, string pattern, string by) =>
        sound is string text && Regex.Replace(text, pattern, by) is var spoiled && spoiled != text ? spoiled : null;
}
