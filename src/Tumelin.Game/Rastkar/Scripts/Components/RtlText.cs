using System.Text;
using Tumelin.Game.Rastkar.Scripts.Utils;

namespace Tumelin.Game.Rastkar.Scripts.Components;

/// <summary>A plain label that shows Persian. It wraps before it shapes, so each line holds its own words and reads from the right.</summary>
public sealed class RtlText : PlainLabel
{
    public char LineEnding { get; set; } = '\n';

    /// <summary>Takes the logical text, and gives it back wrapped, joined and in visual order.</summary>
    public string text
    {
        get
        {
            var wrapped = new StringBuilder();
            var starts = GetLineStarts();
            foreach (var (start, end) in starts.Zip(starts.Skip(1)))
            {
                wrapped.Append(BaseText, start, end - start);
                if (wrapped is [.., not ('\n' or '\r')])
                {
                    wrapped.Append(LineEnding);
                }
            }

            return RastkarUtils.RtlFix(wrapped.Append(BaseText.AsSpan(starts[^1])).ToString());
        }

        set => BaseText = value;
    }

    protected override string DrawnText => text;
}
