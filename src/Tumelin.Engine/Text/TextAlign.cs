/*
 * Horizontal placement of text; the switches over it send unlisted values to Right.
 */
namespace Tumelin.Engine.Text;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}
