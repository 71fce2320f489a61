/*
 * Makes ready-to-run tweens of position, size, scale, rotation, alpha and colour. Each method
 * pairs a getter with a setter in a ValueTween, whose base constructor lists it for stepping, so
 * the call alone starts the motion. The getter runs when the tween first shows a value, so a
 * delayed or sequenced one starts from wherever the property is by then.
 */
namespace OrchardKeep.Engine;

/// <summary>The tweens of an object, or of any component on it.</summary>
public static class Tweens
{
    extension(ISceneNode node)
    {
        public Sequence Sequence() => new(node);

        // The blend does not clamp, so an ease such as OutBack carries the value past the goal and
        // back.
        public Tween TweenValue(Func<float> read, Action<float> write, float to, float seconds) =>
            new ValueTween<float>(node, read, write, float.Lerp, to, seconds);

        public Tween TweenValue(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
            new ValueTween<Vector2>(node, read, write, Vector2.Lerp, to, seconds);

        public Tween TweenPosition(Vector2 to, float seconds) =>
            node.TweenValue(() => node.Object.Position, value => node.Object.Position = value, to, seconds);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            node.TweenValue(() => node.Object.LocalPosition, value => node.Object.LocalPosition = value, to, seconds);

        // Replaces X alone and takes Y afresh at each write, so it can run beside TweenAnchoredY.
        public Tween TweenAnchoredX(float to, float seconds)
        {
            var rect = node.Object.Rect;
            return node.TweenValue(() => rect.Position.X, x => rect.Position = rect.Position with { X = x }, to, seconds);
        }

        public Tween TweenAnchoredY(float to, float seconds)
        {
            var rect = node.Object.Rect;
            return node.TweenValue(() => rect.Position.Y, y => rect.Position = rect.Position with { Y = y }, to, seconds);
        }

        /// <summary>Changes <see cref="RectTransform.ExtraSize"/>.</summary>
        public Tween TweenSize(Vector2 to, float seconds) =>
            node.TweenValue(() => node.Object.Rect.ExtraSize, value => node.Object.Rect.ExtraSize = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            node.TweenValue(() => node.Object.LocalScale, value => node.Object.LocalScale = value, to, seconds);

        /// <summary>Turns to that local angle the short way round.</summary>
        public Tween TweenRotation(float degrees, float seconds) =>
            Turn(node, (from, to, t) => t == 1 ? to : from + MathF.IEEERemainder(to - from, 360) * t, degrees, seconds);

        // The goal slot holds an amount to turn, not an angle: 720 makes two full turns.
        public Tween TweenRotationBy(float degrees, float seconds) =>
            Turn(node, (from, by, t) => from + by * t, degrees, seconds);

        /// <summary>Jolts the local position to and fro, ever more weakly, and ends where it began.</summary>
        /// <param name="vibrations">Jolts per second.</param>
        /// <param name="randomness">By how many degrees a jolt may miss the opposite of the one before.</param>
        public Tween Shake(float seconds, Vector2 strength, int vibrations = 10, float randomness = 90)
        {
            // Entry 0 and the last two stay zero, so the shake starts and ends at the origin. At
            // 10 jolts a second for 0.5 s there are 7 entries, of which 1 to 4 are filled.
            var jolts = new Vector2[Math.Max((int)(vibrations * seconds), 2) + 2];
            var angle = Chance.Decor.Range(0f, 360f);
            for (var i = 1; i < jolts.Length - 2; i++)
            {
                angle += 180 + Chance.Decor.Range(-randomness, randomness);
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                // With 7 entries the strengths fall through 1, 0.75, 0.5 and 0.25.
                jolts[i] = new Vector2(cos, sin) * strength * (1 - (i - 1f) / (jolts.Length - 3));
            }
            var target = node.Object;
            return new ValueTween<Vector2>(
                node, () => target.LocalPosition, at => target.LocalPosition = at, Jolt, default, seconds).Eased(Ease.Linear);

            Vector2 Jolt(Vector2 origin, Vector2 _, float t)
            {
                // The clamp keeps eases that overshoot inside the array. At t = 1 with 7 entries,
                // place is 5 and entry 6 serves as the upper neighbour.
                var place = Math.Clamp(t, 0, 1) * (jolts.Length - 2);
                return origin + Vector2.Lerp(jolts[(int)place], jolts[(int)place + 1], place % 1);
            }
        }
    }

    public static Tween TweenAlpha(this IFadeable target, float to, float seconds) =>
        target.TweenValue(() => target.Alpha, value => target.Alpha = value, to, seconds);

    public static Tween TweenColor(this Drawable target, Color to, float seconds) =>
        new ValueTween<Color>(target, () => target.Color, value => target.Color = value, Color.Lerp, to, seconds);

    /// <summary>
    /// What the degrees mean is up to the blend. For TweenRotation from 350 to 10, the remainder of
    /// -340 is 20, so it turns through 360 towards 370 and writes 10 at the end.
    /// </summary>
    static ValueTween<float> Turn(ISceneNode node, Func<float, float, float, float> blend, float degrees, float seconds) =>
        new(node, () => node.Object.LocalRotation, value => node.Object.LocalRotation = value, blend, degrees, seconds);
}
