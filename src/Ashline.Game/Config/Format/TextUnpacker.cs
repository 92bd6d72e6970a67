/*
 * Moves a single position forward through the text, so values must be read in the order they stand
 * there. A number is matched at that position and the character after it is stepped over, whatever
 * it is. A string is a length read that way, then that many characters. IsAnchor and IsDelimiter
 * let a caller test the separator ahead or the one just passed.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ashline.Game.Config;

/// <summary>A cursor that reads delimited numbers and length-prefixed strings from a text.</summary>
public sealed partial class TextUnpacker(string text)
{
    int _position;

    public bool IsEmpty() => _position >= text.Length;

    public int UnpackInt32() => Unpack<int>(Whole());

    public uint UnpackUInt32() => Unpack<uint>(Whole());

    public long UnpackInt64() => Unpack<long>(Whole());

    public ulong UnpackUInt64() => Unpack<ulong>(Whole());

    public float UnpackFloat() => Unpack<float>(Real());

    public double UnpackDouble() => Unpack<double>(Real());

    public string UnpackString()
    {
        // The length is held between 0 and what is left, so "9:abc" gives "abc" instead of
        // throwing. No delimiter is skipped after the string.
        var length = Math.Clamp(UnpackInt32(), 0, text.Length - _position);
        _position += length;
        return text.Substring(_position - length, length);
    }

    /// <summary>Steps over the next character if it is this one.</summary>
    public bool IsAnchor(char anchor)
    {
        if (IsEmpty() || text[_position] != anchor)
            return false;
        _position++;
        return true;
    }

    /// <summary>Whether the character just passed is this one.</summary>
    public bool IsDelimiter(char delimiter) => _position > 0 && text[_position - 1] == delimiter;

    [GeneratedRegex(@"\G[+-]?[0-9]*")]
    private static partial Regex Whole();

    [GeneratedRegex(@"\G[+-]?[0-9]*(\.[0-9]*)?([eE][+-]?[0-9]+)?")]
    private static partial Regex Real();

    /// <summary>
    /// Text that is no number, or does not fit T, gives 0, and the cursor still moves on: "x7"
    /// reads as 0, then 7.
    /// </summary>
    T Unpack<T>(Regex shape)
        where T : struct, IParsable<T>
    {
        var number = shape.Match(text, _position).Value;
        _position = Math.Min(_position + number.Length + 1, text.Length);
        return T.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : default;
    }
}
