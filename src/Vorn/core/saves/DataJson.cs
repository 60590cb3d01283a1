using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vorn;

/// <summary>
/// Maps data objects to JSON and back: public properties and then public fields, under their exact names, in pure ASCII
/// and without white space. Unknown members are skipped, and missing ones keep their constructor's value.
/// </summary>
public static class DataJson
{
    private static readonly JsonSerializerOptions s_Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FractionConverter<double>(), new FractionConverter<float>() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ArrangeMembers } },
    };

    public static string Write(object? value)
    {
        // Only a string can hold anything but ASCII, and there an escape means the same.
        var ascii = new StringBuilder();
        foreach (char unit in JsonSerializer.Serialize(value, s_Options))
        {
            _ = unit <= '~' ? ascii.Append(unit) : ascii.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:X4}");
        }

        return ascii.ToString();
    }

    /// <exception cref="JsonException">The text is no JSON, or a value doesn't fit its member.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, s_Options);

    private static void ArrangeMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is FieldInfo)
            {
                member.Order = 1;
            }
            else if (member.Name == "Item")
            {
                type.Properties.Remove(member);
            }
        }
    }

    /// <summary>Writes a whole number as 1.0, so that the file shows which members have fractions.</summary>
    private sealed class FractionConverter<T> : JsonConverter<T>
        where T : IFloatingPoint<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            T.CreateChecked(reader.GetDouble()) is var number && T.IsFinite(number) ? number : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            string text = value.ToString(null, CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
