namespace Orrwn.Content;

/// <summary>A dark that covers the whole world, and the lights that cut holes in it.</summary>
public static class Darkness
{
    private const float PoolRadius = 5;

    private static readonly Sprite Sheet = Sprite.From(new Texture(1, 1) { [0, 0] = Color.White }, 1 / 4000f, new Vector2(0.5f));

    /// <summary>Returns the sheet of darkness, whose alpha may be faded.</summary>
    public static SpriteRenderer AddTo(Node scene, float depth = 0.93f) => scene.Child("Darkness").Add(new SpriteRenderer(Sheet)
    {
        Color = Color.Hex(0x140f24, depth),
        Masking = Masking.Outside,
        SortingLayer = SortingLayer.Overlay,
        SortingOrder = 100,
    });

    /// <summary>A round pool of light about a lamp, a shrine or a spirit.</summary>
    public static Node AddLight(Node source, float radius)
    {
        var light = source.Child("Light").With(new SpriteMask(Sprite.Of("effects/light#pool")));
        light.LocalScale = new Vector3(radius / PoolRadius);
        return light;
    }

    /// <summary>A beam that points the way that a figure faces, given that it faces left unflipped.</summary>
    public static Node AddFlashlight(Node holder, SpriteRenderer figure)
    {
        var beam = Sprite.Of("effects/light#beam");
        var flashlight = holder.Child("Flashlight").With(new updatemask { sprite = figure });
        flashlight.Child("Beam").With(new SpriteMask(beam)).Add(new SpriteRenderer(beam)
        {
            Color = Palette.Lamp.WithAlpha(0.1f),
            Blend = Blend.Add,
            SortingLayer = SortingLayer.Overlay,
        });
        AddLight(flashlight, radius: 4);
        return flashlight;
    }
}
