using TideBloom.RateMeExperience;

namespace Orrwn.Content;

/// <summary>The sheet on which Rovaduva asks for a rating. It lies over whatever scene is open.</summary>
public static class RatingPrompt
{
    private const int Stars = 5;

    public static readonly Template Template = new(RateMeManager.DefaultTemplateName, Build);

    private static void Build(Node prompt)
    {
        var screen = prompt.With(new Canvas { Order = CanvasOrder.Menus + 5 }).Screen("Screen", veil: 0.62f);
        var sheet = screen.Sheet("Publisher/Rating/title", 1180, 640);
        sheet.Element("Message", 1040, 120).At(Anchors.Top, 0, -76).Text("Publisher/Rating/message", 42);
        sheet.Element("Rovaduva", 330, 300).CentredAt(Anchors.BottomLeft, 270, 200)
            .With(new Dangle { Degrees = 3, Travel = new(0, 8), Period = 2.6f })
            .Add(new Image { Sprite = Cast.Rovaduva.Portrait, KeepsAspect = true, Shadow = true });
        for (var i = 0; i < Stars; i++) AddStar(sheet, place: i - Stars / 2);

        var list = sheet.Column("List", MenuStack.Spacing).At(Anchors.Bottom, 220, 92);
        var view = prompt.Add(new RateMeView
        {
            _leaveRatingButton = Entry("leave", Sounds.MenuConfirm),
            _contactUsButton = Entry("contact", Sounds.MenuConfirm),
            _closeButton = Entry("close", Sounds.MenuBack),
            _parentObject = prompt,
            site = PublisherSettings.Current.Site,
            store = PublisherSettings.Current.Store,
        });

        prompt.Add(new Modal
        {
            Fader = screen.Require<CanvasGroupFader>(),
            FirstSelected = view._leaveRatingButton,
            OnBack = [view._closeButton.Click],
        });
        prompt.Add(new OnFirstFrameTrigger { ToTrigger = [[Sounds.MenuOpen.Play]] });
        screen.SelectAndBackHints(view._closeButton.Click);

        Button Entry(string name, Sound sound) =>
            list.Element(name, 560, MenuStack.ButtonHeight).TextButton($"Publisher/Rating/{name}", sound: sound);
    }

    /// <param name="place">Counted from the middle of the arch that the stars make.</param>
    private static void AddStar(Node sheet, int place)
    {
        var size = 76 - 8 * Math.Abs(place);
        sheet.Element("Star", size, size).CentredAt(Anchors.BottomLeft, 270 + place * 76, 388 - place * place * 11)
            .With(new Dangle { Degrees = 8, Period = 2.2f + place * 0.2f })
            .Picture("splash/star");
    }
}
