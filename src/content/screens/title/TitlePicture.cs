namespace Orrwn.Content;

/// <summary>
/// What lies behind the title menu: Ruzaz and Zaz on the ferry at dusk, with the silent belfry against the sun.
/// </summary>
public static class TitlePicture
{
    public const string Map = "Crossing";

    public static FollowCamera AddTo(Node scene)
    {
        var estuary = Place.Build(scene, Map, Daylight.Dusk);

        // The name and the menu need the open water where these stand.
        estuary.Picture("Water gate").Active = estuary.Picture("Channel posts").Active = false;

        var centre = estuary.Marker("Start").Foot + new Vector2(31, 4.4f);
        var ferry = scene.Child("Ferry", centre.X + 4.2f, centre.Y - 4.4f)
            .With(new Dangle { Degrees = 0.9f, Travel = new(0, 0.07f), Period = 4.6f });
        ferry.Child("Cabin").Add(BoatPart("cabin", order: 0));
        ferry.Child("Hull").Add(BoatPart("hull", Ruzaz.SortingOrder));
        ferry.Child("Zaz", 0.6f, 0.1f).Add(Cast.Zaz);
        var ruzaz = ferry.Child("Ruzaz", 3.6f, 0.3f).Add(Cast.Ruzaz);
        foreach (var joint in (string[])["bat", "sling"]) (ruzaz.Sprite.Figure as Puppet)?.Hide(joint);

        var eye = scene.Child("CameraMount").With(new Dangle { Travel = new(0.7f, 0), Period = 26 })
            .Child("Camera", centre.X, centre.Y, -50);
        eye.With(new Camera { Background = Palette.Ink }, new PostEffect(Effects.Post));
        return eye.Add(new FollowCamera { Subject = ruzaz.Node });
    }

    private static SpriteRenderer BoatPart(string part, int order) =>
        new(Sprite.Of("props/ferry#" + part)) { Color = Daylight.Dusk.Ambient, SortingOrder = order };
}
