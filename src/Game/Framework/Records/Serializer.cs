/*
 * Walks a value recursively and appends its text to one StringBuilder, with a new serializer for
 * each call. Write picks the form from the runtime type; maps, lists and objects go through
 * WriteBlock, which calls Write again for each member, one level deeper. The declared type travels
 * along only so that Fields can tell when to name the actual one. The walk does not track visited
 * objects, so a value must not contain itself.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Sugarsail.Game;

/// <summary>Writes any value as JSON text, objects by their fields, for record keys that have no typed form.</summary>
public sealed class Serializer
{
    private const string TypeMember = "$type";
    private const int IndentWidth = 2;

    private readonly StringBuilder json = new();
    private readonly bool includeTypeInfo;
    private readonly bool prettyPrint;
    private readonly BindingFlags fieldFlags;

    private Serializer(bool includeTypeInfo, bool prettyPrint, bool includePrivateFields)
    {
        this.includeTypeInfo = includeTypeInfo;
        this.prettyPrint = prettyPrint;
        // Properties are not written. Even with private fields included, reflection does not
        // return those that a base class declares as private.
        fieldFlags = BindingFlags.Instance | BindingFlags.Public | (includePrivateFields ? BindingFlags.NonPublic : 0);
    }

    /// <param name="includeTypeInfo">Names an object's type wherever it differs from the declared one.</param>
    public static string Serialize<T>(
        T value, bool includeTypeInfo = false, bool prettyPrint = false, bool includePrivateFields = false)
    {
        var serializer = new Serializer(includeTypeInfo, prettyPrint, includePrivateFields);
        serializer.Write(value, typeof(T), depth: 0);
        return serializer.json.ToString();
    }

    private void Write(object? value, Type declared, int depth)
    {
        switch (value)
        {
            case null:
                json.Append("undefined");
                break;
            case string or char or Enum:
                json.AppendJsonString(value.ToString()!);
                break;
            case bool flag:
                json.Append(flag ? "true" : "false");
                break;
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double:
                // The invariant culture keeps 0.5 from becoming 0,5 on a system that uses decimal
                // commas.
                json.Append(CultureInfo.InvariantCulture, $"{value}");
                break;
            case IDictionary map:
                // Only the non-generic IDictionary and IList interfaces are recognised as
                // collections; a HashSet, which has neither, is written by its fields.
                WriteBlock('{', '}', depth, map.Keys.Cast<object>().Select(key =>
                    new Member(Convert.ToString(key, CultureInfo.InvariantCulture), map[key], ItemType(map))));
                break;
            case IList list:
                WriteBlock('[', ']', depth, list.Cast<object?>().Select(item => new Member(null, item, ItemType(list))));
                break;
            // Must stay ahead of the default case, which would otherwise write these by their
            // fields.
            case decimal or nint or nuint or Delegate:
                throw new NotSupportedException("unsupport type: " + value.GetType().Name);
            default:
                WriteBlock('{', '}', depth, Fields(value, declared));
                break;
        }
    }

    private IEnumerable<Member> Fields(object value, Type declared)
    {
        var type = value.GetType();
        // A Circle in a List of Shape gets the type member, placed first; a Shape in it does not.
        if (includeTypeInfo && type != declared)
            yield return new Member(TypeMember, type.FullName, typeof(string));
        foreach (var field in type.GetFields(fieldFlags))
            yield return new Member(field.Name, field.GetValue(value), field.FieldType);
    }

    private void WriteBlock(char open, char close, int depth, IEnumerable<Member> members)
    {
        json.Append(open);
        // Stays false for an empty block, which then closes on the same line, as {} or [].
        bool any = false;
        foreach (var member in members)
        {
            if (any)
                json.Append(',');
            any = true;
            // With pretty printing, members sit one level deeper than the closing bracket, so at
            // depth 0 they are indented by two spaces and the bracket by none.
            BreakLine(depth + 1);
            if (member.Name is not null)
                json.AppendJsonString(member.Name).Append(prettyPrint ? ": " : ":");
            Write(member.Value, member.Declared, depth + 1);
        }
        if (any)
            BreakLine(depth);
        json.Append(close);
    }

    private void BreakLine(int depth)
    {
        if (prettyPrint)
            json.Append('\n').Append(' ', depth * IndentWidth);
    }

    /// <summary>
    /// Gives the element type of an array, or the last type argument of a generic collection, which
    /// for a Dictionary is its value type. A class without type arguments of its own gives object.
    /// </summary>
    private static Type ItemType(ICollection items) =>
        items.GetType().GetElementType() ?? items.GetType().GenericTypeArguments.LastOrDefault() ?? typeof(object);

    /// <summary>
    /// A null Name marks a list item, which is written without a key.
    /// </summary>
    private readonly record struct Member(string? Name, object? Value, Type Declared);
}
