/*
 * Bridges Coord and string for code that converts through TypeConverter. Text goes in through
 * Coord.Parse and comes out through Coord.ToString, so those two must agree on one format for a
 * value to survive the round trip. The culture argument has no effect on either path; other type
 * pairs go to the base class.
 */
using System.ComponentModel;
using System.Globalization;

namespace ZuLib.Native;

/// <summary>Lets serialisers use the text form of a <see cref="Coord"/>, for example as a JSON object key.</summary>
public sealed class CoordConverter : TypeConverter
{
    public override bool CanConvertFrom(ITypeDescriptorContext? context, Type sourceType) =>
        sourceType == typeof(string) || base.CanConvertFrom(context, sourceType);

    public override bool CanConvertTo(ITypeDescriptorContext? context, Type? destinationType) =>
        destinationType == typeof(string) || base.CanConvertTo(context, destinationType);

    public override object? ConvertFrom(ITypeDescriptorContext? context, CultureInfo? culture, object value) =>
        value is string text ? Coord.Parse(text) : base.ConvertFrom(context, culture, value);

    public override object? ConvertTo(ITypeDescriptorContext? context, CultureInfo? culture, object? value, Type destinationType)
    {
        if (destinationType is null)
        {
            throw new ArgumentNullException(nameof(destinationType), "destination Type is null");
        }

        // Both conditions must hold: a string request for a value that is not a Coord falls
        // through to the base conversion.
        if (destinationType == typeof(string) && value is Coord coord)
        {
            return coord.ToString();
        }

        return base.ConvertTo(context, culture, value, destinationType);
    }
}
