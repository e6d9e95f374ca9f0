/*
 * Builds tweens that carry a node's or an image's property to a target value. The public methods
 * end in the private Between, which hands Tween.Start a getter, a setter and the property's name
 * as the key for replacing earlier tweens.
 */
using System.Numerics;
using Tumelin.Engine.Scenes;
using Tumelin.Engine.Ui;

namespace Tumelin.Engine.Animation;

/// <summary>Each of these runs from the value of the moment and takes over from an earlier tween of the same property.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 offset, float seconds) =>
        Between(node, nameof(node.Offset), () => node.Offset, offset, seconds, value => node.Offset = value);

    /// <summary>
    /// Y is fixed at its value during this call: from an offset of (1, 2), an x of 5 heads for (5,
    /// 2). The key is the whole offset, shared with MoveTo.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds) => node.MoveTo(node.Offset with { X = x }, seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Between(node, nameof(node.Scale), () => node.Scale, scale, seconds, value => node.Scale = value);

    public static Tween ScaleXTo(this Node node, float x, float seconds) => node.ScaleTo(node.Scale with { X = x }, seconds);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Between(node, nameof(node.Alpha), () => node.Alpha, alpha, seconds, value => node.Alpha = value);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Between(image.Node, nameof(image.FillAmount), () => image.FillAmount, amount, seconds, value => image.FillAmount = value);

    /// <summary>
    /// A float travels as a vector with two equal components, of which the setter reads X.
    /// </summary>
    internal static Tween Between(Node node, string property, Func<float> get, float to, float seconds, Action<float> set) =>
        Between(node, property, () => new Vector2(get()), new Vector2(to), seconds, value => set(value.X));

    private static Tween Between(Node node, string property, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) => Tween.Start(
        node,
        seconds,
        () =>
        {
            // Read when the tween calls this function, not when the tween is built.
            var from = get();
            return progress => set(Vector2.Lerp(from, to, progress));
        },
        property);
}
