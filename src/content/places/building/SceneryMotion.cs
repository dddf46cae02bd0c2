namespace Orrwn.Content;

/// <summary>Brings a picture to life as its properties on the map ask.</summary>
internal static class SceneryMotion
{
    private const float RiseSeconds = 2.6f;

    private static readonly ParticleStyle Leaves = new(Sprite.Of("town/leaf"))
    {
        Colors = [Color.White, Color.Hex(0xe89c9c)],
        Area = new(3.5f, 1),
        Life = (4.5f, 5.5f),
        Direction = (235, 265),
        Speed = (1.2f, 1.6f),
        Sway = 0.4f,
        Scale = (0.6f, 0.9f),
        Angle = (0, 360),
        Spin = (-120, 120),
    };

    private static readonly ParticleStyle Petals = Leaves with { Sprites = [Sprite.Of("town/petal")], Colors = [Color.White] };

    /// <param name="stand">The picture's place on its layer, with <paramref name="body"/> on its only child.</param>
    /// <param name="pause">Holds back what moves a picture while no one can see it.</param>
    public static void Add(Node stand, SpriteRenderer body, MapPicture picture, Daylight light, PauseOutOfSight pause)
    {
        var properties = picture.Properties;

        // Neighbours must not move in step, yet a place should look the same on every visit.
        var quirk = Maths.Wrap(picture.Position.X * 0.618f + picture.Position.Y * 0.382f, 1);

        if (properties.Number("sway") is { } degrees and > 0) pause.Watch(Sway(stand, body.Node, degrees, seconds: 1.5f + quirk), body);
        if (properties.Length("bob") is { } height and > 0) body.Node.Add(new Bobbing { Height = height });
        if (properties.Number("spin") is { } spin and not 0) body.Node.Add(new AxisRotator { Axis = new(0, 0, spin) });
        if (properties.Length("rise") is { } rise and not 0)
            stand.Add(new Drifting { Picture = body, To = new(0, rise), Seconds = RiseSeconds, Progress = quirk });
        if (properties.Length("drift") is { } speed and not 0)
        {
            var range = properties.Length("range") ?? 4;
            var end = new Vector2(MathF.CopySign(range / 2, speed), 0);
            var seconds = range / MathF.Abs(speed);
            stand.Add(new Drifting { Picture = body, From = -end, To = end, Seconds = seconds, Progress = quirk });
        }

        if (properties.Flag("sheds")) stand.Add(Shedding(body, light));
    }

    // Swings of equal length there and back keep a swaying thing from leaning further with every minute.
    private static Env_MovingSusuki Sway(Node stand, Node body, float degrees, float seconds)
    {
        var speed = 8 * degrees / (seconds * seconds);
        body.LocalAngle = -degrees;
        return stand.Add(new Env_MovingSusuki
        {
            minRotationSpeed = speed * 0.75f,
            maxRotationSpeed = speed * 1.1f,
            minTimeSingleDirection = seconds,
            maxTimeSingleDirection = seconds,
        });
    }

    private static ParticleEmitter Shedding(SpriteRenderer bough, Daylight light) =>
        new(light == Daylight.Spring ? Petals : Leaves)
        {
            Rate = light == Daylight.Spring ? 0.9f : 0.4f,
            StartsFull = true,
            Color = bough.Color,
            SortingLayer = bough.SortingLayer,
            SortingOrder = bough.SortingOrder,
        };
}
