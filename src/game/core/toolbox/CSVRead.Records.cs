/*
 * Turns a table row, keyed by column name, into an object by reflection. Create makes the object
 * and passes it to Populate, which sends each matching cell through Parse to get a value of the
 * field's type. The get and set helpers reach a single public instance field or property by name;
 * setting an unknown name does nothing, and getting one gives null.
 */
using System.Reflection;

namespace Zemble.Toolbox;

public static partial class CSVRead
{
    private const string ExtraColumn = "extend_data";
    private const BindingFlags OwnMembers = BindingFlags.Public | BindingFlags.Instance;

    public static T Create<T>(IReadOnlyDictionary<string, string> row)
        where T : class, new() => Populate(new T(), row);

    /// <summary>Fills each public field from the column of its name. A cell that does not fit is logged and skipped.</summary>
    public static T Populate<T>(T obj, IReadOnlyDictionary<string, string> row)
        where T : class
    {
        Log.Info(obj.GetType().Name);
        // The runtime type is searched, so fields of a derived class are filled too, and columns
        // without a field are ignored.
        foreach (var field in obj.GetType().GetFields(OwnMembers).Where(field => row.ContainsKey(field.Name)))
        {
            // The guard is inside the loop so that one bad cell costs only its own field: an empty
            // cell for an int field leaves the earlier value, and the next fields are still read.
            try
            {
                field.SetValue(obj, Parse(field.FieldType, row[field.Name]));
            }
            catch (Exception fault)
                when (fault is TargetInvocationException or ArgumentException or OverflowException or FormatException)
            {
                // A parser called by reflection has its error wrapped, and the base exception
                // holds the message that explains the cell.
                Log.Warning($"[ReadData] {field.Name}: {fault.GetBaseException().Message}");
            }
        }

        if (row.GetValueOrDefault(ExtraColumn) is { Length: > 0 } extra)
            Log.Info(extra);
        return obj;
    }

    /// <summary>Does nothing; <see cref="Populate"/> is what fills a record.</summary>
    public static void ApplyRowToObject(object obj, IReadOnlyDictionary<string, string> row) { }

    public static void SetFieldValue(object obj, string name, object? value) =>
        obj.GetType().GetField(name, OwnMembers)?.SetValue(obj, value);

    public static object? GetFieldValue(object obj, string name) => obj.GetType().GetField(name, OwnMembers)?.GetValue(obj);

    public static void SetPropertyValue(object obj, string name, object? value) =>
        obj.GetType().GetProperty(name, OwnMembers)?.SetValue(obj, value);

    public static object? GetPropertyValue(object obj, string name) => obj.GetType().GetProperty(name, OwnMembers)?.GetValue(obj);

    private static object? Parse(Type type, string cell)
    {
        if (type == typeof(string))
            return cell;
        if (type.IsEnum)
            return Enum.Parse(type, cell);
        // A type becomes readable by having a public static Parse that takes one string, as int,
        // Item and Items do.
        var parser = type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]);
        return parser is null ? throw new FormatException($"A {type.Name} cannot be read from text.") : parser.Invoke(null, [cell]);
    }
}
