/*
 * Reads and writes vectors through one shared loop over a Vector4. Reading fills it by key and
 * lets Narrow cut it to the concrete type; writing gets it from Widen and prints its leading
 * components. The sealed converters supply the axis count and those two conversions.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellow.Game.Core.Levels.Json;

/// <summary>A vector as an object with the keys "x", "y", "z" and "w", as far as it has them.</summary>
public abstract class VectorConverter<T>(int axes) : JsonConverter<T>
{
    /// <summary>
    /// A letter's position is also its component's index in the Vector4, so the order must stay.
    /// </summary>
    private static ReadOnlySpan<byte> Keys => "xyzw"u8;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A vector is not an object.");

        // A missing key leaves its axis at zero, and a repeated key overwrites the earlier value.
        var vector = Vector4.Zero;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var axis = 0;
            // With two axes, "y" stops at 1, but "z" runs on to 2, which equals the axis count, so
            // its value is skipped.
            while (axis < axes && !reader.ValueTextEquals(Keys.Slice(axis, 1)))
                axis++;
            reader.Read();
            if (axis < axes)
                vector[axis] = FiniteNumberConverter.ReadNumber(ref reader);
            else
                reader.Skip();
        }
        return Narrow(vector);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var vector = Widen(value);
        writer.WriteStartObject();
        for (var axis = 0; axis < axes; axis++)
            writer.WriteNumber(Keys.Slice(axis, 1), FiniteNumberConverter.Finite(vector[axis]));
        writer.WriteEndObject();
    }

    protected abstract T Narrow(Vector4 vector);

    /// <summary>
    /// Components beyond the axis count are not written.
    /// </summary>
    protected abstract Vector4 Widen(T vector);
}

public sealed class Vector2Converter() : VectorConverter<Vector2>(2)
{
    protected override Vector2 Narrow(Vector4 vector) => vector.AsVector2();

    protected override Vector4 Widen(Vector2 vector) => vector.AsVector4();
}

public sealed class Vector3Converter() : VectorConverter<Vector3>(3)
{
    protected override Vector3 Narrow(Vector4 vector) => vector.AsVector3();

    protected override Vector4 Widen(Vector3 vector) => vector.AsVector4();
}

public sealed class Vector4Converter() : VectorConverter<Vector4>(4)
{
    protected override Vector4 Narrow(Vector4 vector) => vector;

    protected override Vector4 Widen(Vector4 vector) => vector;
}
