/*
 * Builds the gallery page and wires its buttons to a Gallery component. AddTo gets a frame per
 * painting from AddFrame, the arrows from Arrow, the full-screen panel from AddBigPicture and the
 * note about new art from AddAnnouncement, and hands them all to that component. The buttons reach
 * it through the local Menu(), so none of their handlers may run before it is on the page.
 */
namespace Orrwn.Content;

/// <summary>The gallery: pictures pegged along a line, any of which opens to fill the screen.</summary>
public static class GalleryScreen
{
    /// <summary>
    /// Measured from centre to centre: frames are 592 wide, so 108 is left between neighbours, and
    /// picture 2 stands at 1400.
    /// </summary>
    private const float Pitch = 700;

    /// <summary>
    /// UI_GetNewArt fades the note in over 0.4 seconds, holds it until 4.5, has it gone at 5 and
    /// then falls back to Hidden by itself.
    /// </summary>
    private static readonly AnimatorGraph Announcement = new(
        Clip.Still.As("Hidden"),
        Clip.Once(5).Drive<Group>((group, alpha) => group.Alpha = alpha, (0, 0), (0.4f, 1), (4.5f, 1), (5, 0))
            .As("UI_GetNewArt").Then("Hidden"));

    /// <summary>The two buttons on the way here get a mark while there is a picture that has not been looked at.</summary>
    public static void AddTo(MenuStack menus, Node extrasButton, Node galleryButton)
    {
        var page = menus.Page("Gallery");
        page.Element("Top").At(Anchors.Centre, 0, 420).SlidingIn(y: 48).Heading("Gallery/title");
        page.Child("Line").With(new Box { Stretch = new(1, 0), Size = new(0, 6) }).At(Anchors.Centre, 0, 276)
            .Add(new Image { Color = Palette.Sand });
        var strip = page.Element("Line of pictures").At(Anchors.Centre, 0, 70).Element("Strip");
        // Menu goes in as a function because the Gallery it looks up is added only further down;
        // the frames call it on a later click or selection.
        var frames = Paintings.All.Select((_, index) => AddFrame(strip, index, Menu)).ToArray();
        var caption = page.Element("Caption", 900, 170).At(Anchors.Centre, 0, -300).SlidingIn().Paper().Node;
        page.Hints(("Hints/view", null), ("Hints/back", Sheets.GoBack));

        // The initialiser runs from top to bottom, and bigImage depends on that: page.Find can
        // meet BigPicture only once AddBigPicture has made it for bigImagePanel. Slots,
        // thumbnails, pictures, names and authors all go by the same index. The default selection
        // is the first frame, so there must be at least one painting.
        var menu = page.Add(new Gallery
        {
            imageSlotsParent = strip,
            imageSlots = frames,
            smallImages = [.. frames.Select(frame => frame.Node.Find("Thumbnail")!.Require<Image>())],
            bigImages = Paintings.All,
            artNames = [.. Paintings.All.Select((_, index) => $"Gallery/names/{index}")],
            artAuthors = Paintings.Authors,
            artName = caption.Element("Name", 820, 76).At(Anchors.Top, 0, -18).Title(null, 52),
            artAuthor = caption.Element("Author", 820, 48).At(Anchors.Bottom, 0, 32).Text(null, 34, Palette.Teal),
            leftArrow = Arrow(caption, Heading.Left, () => Menu().ClickLeftArrow()),
            rightArrow = Arrow(caption, Heading.Right, () => Menu().ClickRightArrow()),
            bigImagePanel = AddBigPicture(page, () => Menu().BackOnBigImagePanel()),
            bigImage = page.Find("BigPicture")!.Require<Image>(),
            notificationAnimator = AddAnnouncement(menus.Canvas),
            newIconExtras = extrasButton.NewMark(),
            newIconGallery = galleryButton.NewMark(),
            defaultSelection = frames[0].Node,
        });
        // Has to follow the Add above, through which the marks are reached. It runs again at each
        // show, so opening the gallery clears them.
        HideMarks();
        menu.onShow = [menu.TeleportBackToFirstImage, menu.CheckAchievement, HideMarks];

        Gallery Menu() => page.Require<Gallery>();
        void HideMarks() => Menu().newIconExtras.Enabled = Menu().newIconGallery.Enabled = false;
    }

    private static Image AddFrame(Node strip, int index, Func<Gallery> menu)
    {
        var frame = strip.Element($"Picture{index}", 592, 372).At(Anchors.Centre, index * Pitch);
        var button = frame.Lively(new Button { SelectsOnHover = false, Roaming = Roaming.Horizontal }, growth: 0.14f);
        button.OnSelected.Add(() => menu().NavigateToSlot(index));
        button.OnClick.Add(() =>
        {
            // An open picture is closed before the lock is looked at. The index serves only the
            // lock check; which picture the panel shows is left to the Gallery.
            if (menu().bigImagePanelOpen) menu().BackOnBigImagePanel();
            else if (Gallery.IsUnlocked(index)) menu().FadeBigImagePanel(true);
            else Sounds.Refusal.Play();
        });

        var paper = frame.Paper();
        frame.Require<Highlight>().Tint(paper, Palette.Sand, Palette.Lamp);
        var canvas = frame.Element("Canvas", 544, 306).At(Anchors.Centre, 0, 5).Add(new Image { Color = Palette.Plum }).Node;
        canvas.Element("Lock", 72, 90).Picture("ui/lock", Palette.Mauve);
        // Disabled at first, so that the lock shows until the thumbnail is turned on.
        canvas.Child("Thumbnail").Add(new Image { Sprite = Paintings.All[index], Enabled = false });
        foreach (var x in (float[])[-210, 210]) frame.Element("Peg", 22, 64).CentredAt(Anchors.Top, x, 8).Card(Palette.Clay);
        return paper;
    }

    private static Image Arrow(Node caption, Heading heading, System.Action click) => caption.Element($"{heading}", 140, 140)
        .At(Anchors.Centre, heading == Heading.Left ? -540 : 540).Arrow(heading, click, Palette.Lamp);

    private static CanvasGroupFader AddBigPicture(Node page, System.Action close)
    {
        var fader = page.Child("Big").AddFader();
        (fader.onFadeIn, fader.onFadeOut) = ([Sounds.MenuOpen.Play], [Sounds.MenuClose.Play]);
        fader.Node.Veil(0.94f).Node.ForPointer(close);
        var paper = fader.Node.Element("Mount", 1500, 884).At(Anchors.Centre, 0, 36).SlidingIn().Paper().Node;
        paper.Element("BigPicture").At(Anchors.Centre, 0, 5).Add(new Image());
        fader.Node.Hints(("Hints/back", close));
        return fader;
    }

    private static Animator AddAnnouncement(Node canvas)
    {
        // The group starts hidden because Announcement sets alpha only during its five-second
        // clip.
        var note = canvas.Element("NewArt").At(Anchors.TopRight, -48, -70).With(Group.Hidden());
        note.SlidingIn(y: 60).Hint("Gallery/new", 34).Node.Parent!.At(Anchors.Right).NewMark();
        return note.Add(new Animator { Graph = Announcement });
    }
}
