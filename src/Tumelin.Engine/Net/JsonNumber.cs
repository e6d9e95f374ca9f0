/*
 * Rewrites JSON numbers by moving characters, without converting them to a numeric type.
 * JsonTree.Parse runs DropLeadingZeros over the whole text before the strict parser sees it, then
 * Plain over each number it reads.
 */
using System.Globalization;
using System.Text;

namespace Tumelin.Engine.Net;

/// <summary>Works on the digits of JSON numbers as text, so that none of a long number is lost.</summary>
internal static class JsonNumber
{
    /// <summary>
    /// Bounds the zeros that Plain may write out; a number with a larger exponent is returned as it
    /// came.
    /// </summary>
    private const int LargestExponent = 400;

    /// <summary>2.50 as 2.5, 1e3 as 1000.</summary>
    public static string Plain(string number)
    {
        if (!number.AsSpan().ContainsAny(".eE"))
        {
            return number;
        }

        var parts = number.TrimStart('-').Split('e', 'E');
        var exponent = 0;
        if (parts.Length > 1 && !(int.TryParse(parts[1], CultureInfo.InvariantCulture, out exponent) && exponent is >= -LargestExponent and <= LargestExponent))
        {
            return number;
        }

        var halves = parts[0].Split('.');
        var digits = string.Concat(halves);
        // Where the point falls in the joined digits: 2.50 gives 250 and 1, 1e3 gives 1 and 4,
        // 5e-3 gives 5 and -2, which becomes 005 and 0.
        var point = halves[0].Length + exponent;
        if (point < 0)
        {
            (digits, point) = (new string('0', -point) + digits, 0);
        }

        digits = digits.PadRight(point, '0');
        // The point is written even for whole numbers, so that trimming zeros stops there: "1000."
        // keeps its zeros.
        var plain = $"{digits[..point].TrimStart('0').PadLeft(1, '0')}.{digits[point..]}".TrimEnd('0').TrimEnd('.');
        return number[0] == '-' && plain != "0" ? "-" + plain : plain;
    }

    /// <summary>Rewrites 007 as 7 outside strings: strict JSON forbids it, but servers send it.</summary>
    public static string DropLeadingZeros(string json)
    {
        StringBuilder? mended = null;
        var (inString, inNumber, copied) = (false, false, 0);
        for (var i = 0; i < json.Length; i++)
        {
            var c = json[i];
            if (inString)
            {
                // Skips the escaped character, so \" does not end the string.
                i += c == '\\' ? 1 : 0;
                inString = c != '"';
            }
            else if (c == '0' && !inNumber && i + 1 < json.Length && char.IsAsciiDigit(json[i + 1]))
            {
                (mended ??= new()).Append(json, copied, i - copied);
                copied = i + 1;
            }
            else
            {
                inString = c == '"';
                // Staying in the number past these signs keeps the zeros of 1.007 and 1e05.
                inNumber = char.IsAsciiDigit(c) || (inNumber && c is '.' or 'e' or 'E' or '+' or '-');
            }
        }

        return mended?.Append(json, copied, json.Length - copied).ToString() ?? json;
    }
}
