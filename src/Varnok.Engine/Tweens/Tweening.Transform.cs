namespace Varnok.Engine;

// Positions, offsets and angles are in the parent's space unless a name says otherwise.
public static partial class Tweening
{
    extension(Transform target)
    {
        public Tween MoveTo(Vector3 end, float seconds) =>
            From(target, seconds, () => target.LocalPosition, (start, t) => target.LocalPosition = Vector3.Lerp(start, end, t));

        public Tween MoveXTo(float x, float seconds) => MoveOnAxis(target, 0, x, seconds);
        public Tween MoveYTo(float y, float seconds) => MoveOnAxis(target, 1, y, seconds);
        public Tween MoveZTo(float z, float seconds) => MoveOnAxis(target, 2, z, seconds);

        /// <summary>An additive move: any number of them at once shift the target by the sum of their offsets.</summary>
        public Tween MoveBy(Vector3 offset, float seconds) =>
            Additive(target, seconds, share => target.LocalPosition += offset * share);

        /// <summary>Follows a smooth path from where the target stands through the points; the ease sets the speed.</summary>
        public Tween MoveThrough(IReadOnlyList<Vector3> points, float seconds)
        {
            SmoothPath? path = null;
            return target.Animate(seconds, t => target.LocalPosition = (path ??= new([target.LocalPosition, .. points])).At(t));
        }

        public Tween ScaleTo(Vector3 end, float seconds) =>
            From(target, seconds, () => target.LocalScale, (start, t) => target.LocalScale = Vector3.Lerp(start, end, t));

        public Tween ScaleTo(float size, float seconds) => target.ScaleTo(new Vector3(size), seconds);

        /// <summary>Turns the shortest way to a rotation.</summary>
        public Tween TurnTo(Quaternion end, float seconds) => From(
            target, seconds, () => target.LocalRotation, (start, t) => target.LocalRotation = Quaternion.Slerp(start, end, t));

        /// <summary>Runs the Euler angles to those given, showing every full turn that they hold beyond 360°.</summary>
        public Tween SpinTo(Vector3 angles, float seconds) => From(
            target,
            seconds,
            () => target.LocalEulerAngles,
            (start, t) => target.LocalEulerAngles = Vector3.Lerp(start, angles, t));

        /// <summary>An additive turn about an axis of the world.</summary>
        /// <remarks>Normalised at each step, or an endless spin would slowly distort its target.</remarks>
        public Tween TurnAboutWorldAxis(Vector3 axis, float degrees, float seconds) => Additive(target, seconds, share =>
            target.Rotation = Quaternion.Normalize(Quaternion.AngleAxis(degrees * share, axis) * target.Rotation));
    }

    static Tween MoveOnAxis(Transform target, int axis, float end, float seconds) => From(
        target,
        seconds,
        () => target.LocalPosition[axis],
        (start, t) => target.LocalPosition = target.LocalPosition.WithElement(axis, float.Lerp(start, end, t)));
}
