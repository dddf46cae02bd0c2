/*
 * Turns animation clips into a list of placed pictures. Perform samples a clip, blends in a second
 * one and the pose that a fade began from, and takes the wind from the node's movement. Assemble
 * then places the joints, carriers before what they carry, sets the figure on the ground and
 * rebuilds the pieces. Clock, flutter, springs and last position carry over between calls.
 * BeginFade must come before the Perform that shows the new clip, since that overwrites the pose
 * it copies.
 */
using System.Runtime.InteropServices;

namespace Orrwn.Platform;

/// <summary>
/// One figure of a <see cref="Rig"/>, for a sprite renderer to draw and an animator on the same node to pose. It adds the
/// life that no clip has to: blinking, and cloth that trails.
/// </summary>
public sealed class Puppet : Figure
{
    private const float BlinkSeconds = 0.13f;
    private const float FluttersPerSecond = 1.6f;
    /// <summary>
    /// This does not cap the wind: 59 units a second blows in full, while anything above twice this
    /// value, 60, counts as a jump and gives none.
    /// </summary>
    private const float StrongestWind = 30;

    private static readonly Matrix3x2 UnitsToPixels = Matrix3x2.CreateScale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit);

    private readonly Pose rest, shown, left, spare;
    private readonly Matrix3x2[] places;
    private readonly float[] turns;
    private readonly Sway[] sways;
    /// <summary>
    /// Hiding drops only the picture. The joint is still placed, so it goes on carrying others and
    /// resting on the ground.
    /// </summary>
    private readonly bool[] hidden;
    private readonly List<FigurePiece> pieces = [];
    private float fadeSeconds, fadeLeft;
    private float clock, flutter;
    private Vector2? lastPosition;
    private Rect? bounds;

    public Puppet(Rig rig)
    {
        Rig = rig;
        (rest, shown, left, spare) = (new(rig), new(rig), new(rig), new(rig));
        var count = rig.Joints.Length;
        (places, turns, sways, hidden) = (new Matrix3x2[count], new float[count], new Sway[count], new bool[count]);
        Assemble(Vector2.Zero, 0);
    }

    public Rig Rig { get; }

    public override ReadOnlySpan<FigurePiece> Pieces => CollectionsMarshal.AsSpan(pieces);

    public override Rect Bounds => bounds ??= base.Bounds;

    /// <summary>Keeps a joint's picture out of every pose, or lets it back in.</summary>
    public void Hide(string joint, bool hide = true) => hidden[Rig.IndexOf(joint)] = hide;

    /// <summary>Makes the coming poses grow out of the present one.</summary>
    internal void BeginFade(float seconds)
    {
        left.CopyFrom(shown);
        fadeSeconds = fadeLeft = seconds;
    }

    internal void Perform(SpriteRenderer renderer, (Clip Main, Clip Other, float OtherShare) mix, float progress, float seconds)
    {
        Sample(mix.Main, progress, shown);
        if (mix.OtherShare > 0) shown.Lean(Sample(mix.Other, progress, spare), mix.OtherShare);
        fadeLeft -= seconds;
        // The old pose's share falls evenly: 0.05 seconds into a fade of 0.2 it is 0.15 / 0.2 =
        // 0.75. A fade of 0 seconds fails the test, so nothing is divided by 0.
        if (fadeLeft > 0) shown.Lean(left, fadeLeft / fadeSeconds);

        var wind = Wind(renderer, seconds);
        clock += seconds;
        flutter = (flutter + seconds * MathF.Tau * FluttersPerSecond * (0.5f + Math.Min(wind.Length() / 9, 1.6f))) % MathF.Tau;
        Assemble(wind, seconds);
    }

    private Pose Sample(Clip clip, float progress, Pose into)
    {
        into.CopyFrom(rest);
        Rig.TracksOf(clip).Write(clip.TimeAt(progress), into);
        return into;
    }

    /// <summary>The air's speed past the figure, in the drawing's directions.</summary>
    private Vector2 Wind(SpriteRenderer renderer, float seconds)
    {
        var position = renderer.Node.Position.XY();

        // Starting the clock from where it stands keeps a crowd from blinking together, at no cost to the game's chance.
        if (lastPosition is null) clock = Math.Abs(position.X * 1.7f) % 7;
        var velocity = seconds > 0 ? (position - (lastPosition ?? position)) / seconds : Vector2.Zero;
        lastPosition = position;
        if (velocity.Length() > 2 * StrongestWind) return Vector2.Zero;
        var mirrored = Rig.Mirrored ^ renderer.FlipX ^ (renderer.Node.WorldScale.X < 0);
        // Air streams against the motion, so running right at 5 gives an X of -5, or 5 when
        // mirrored. Y keeps its sign because the drawing's Y points down.
        return velocity with { X = mirrored ? velocity.X : -velocity.X };
    }

    private void Assemble(Vector2 wind, float seconds)
    {
        // Blinks fall at 3.7, 7.4 and 11.1 seconds, then at 11.4 for a quick double. Both
        // remainders start near 0, so the first second is left out.
        var eyesShut = clock > 1 && (clock % 3.7f < BlinkSeconds || clock % 11.4f < BlinkSeconds);
        foreach (var index in Rig.CarriersFirst) Place(index, wind, seconds, eyesShut);
        // With the root's Y at 0, the lowest rest at 12 and Air at 0, the drop is -12, which lifts
        // the figure until that rest is at 0. Air at 1 leaves the pose where it is.
        var drop = Rig.Root < 0 ? 0 : (shown[Rig.Root, Channel.Y] - LowestRest()) * (1 - shown.Air);
        var pixelsToUnits = Matrix3x2.CreateScale(new Vector2(Rig.Mirrored ? -1 : 1, -1) * Rig.Size / Sprite.PixelsPerUnit);

        pieces.Clear();
        bounds = null;
        for (var index = 0; index < places.Length; index++)
        {
            var alpha = shown[index, Channel.Alpha];
            if (shown.Pictures[index] is not { } picture || hidden[index] || alpha <= 0) continue;
            var place = places[index];
            if (Rig.RootOf(index) == Rig.Root) place.M32 += drop;
            var joint = Rig.Joints[index];
            var glows = Rig.Glows || joint.Glows;
            pieces.Add(new(picture, UnitsToPixels * place * pixelsToUnits, joint.Tint.WithAlpha(alpha), glows));
        }
    }

    private void Place(int index, Vector2 wind, float seconds, bool eyesShut)
    {
        var (joint, carrier) = (Rig.Joints[index], Rig.Carriers[index]);
        var carried = carrier < 0 ? Matrix3x2.Identity : places[carrier];
        var pivot = Vector2.Transform(new(joint.X + shown[index, Channel.X], joint.Y + shown[index, Channel.Y]), carried);
        var inherited = carrier < 0 || joint.Upright ? 0 : turns[carrier];
        // An upright joint keeps the pivot its carrier gave it but takes turn and scale from the
        // root, so this has to come after the pivot.
        if (carrier >= 0 && joint.Upright) carried = places[Rig.RootOf(index)];

        var turn = shown[index, Channel.Turn];
        // Follow changes the spring inside the array; called on a copy, it would lose its angle
        // and speed. The offset by index keeps loose joints from fluttering in unison.
        if (joint.Loose is { } slack) turn += sways[index].Follow(slack, inherited + turn, wind, flutter + index * 1.3f, seconds);
        turns[index] = inherited + turn;

        var squint = joint.Blinks && eyesShut ? 0.2f : 1;
        var scale = new Vector2(shown[index, Channel.ScaleX], shown[index, Channel.ScaleY] * squint) * joint.Size;
        places[index] = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn * Maths.RadiansPerDegree) * carried;
        places[index].Translation = pivot;
    }

    private float LowestRest()
    {
        var lowest = float.MinValue;
        for (var index = 0; index < places.Length; index++)
            foreach (var (x, y, radius) in Rig.Joints[index].Rests)
                lowest = Math.Max(lowest, Vector2.Transform(new(x, y), places[index]).Y + radius);
        return lowest;
    }
}
