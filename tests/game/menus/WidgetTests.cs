/*
 * Runs menu widgets in small scenes built for the purpose and checks what they leave behind:
 * offsets, colours, sizes and callbacks. Three tests share the ten-row list that List() builds;
 * the others set up just the elements they need. Steps within a test lean on the state left by the
 * steps before, so their order matters. Callbacks report through the clicks counter, which starts
 * at zero for every test because xUnit makes a new instance of the class for each.
 */
namespace Orrwn.Tests;

public class WidgetTests
{
    private int clicks;

    [Fact]
    public void A_list_follows_the_keys_with_some_slack_and_the_wheel_at_any_time()
    {
        using var game = List();
        Input.Cursor.Visible = false;

        // The sequence presses the key as it is read. Ten rows of 100 in a view of 400 leave at
        // most 600 to scroll. Row4 ends at 500 and so needs an offset of 100; Row7 would need just
        // 400 but goes on to the end at 600.
        Assert.Equal([0, 0, 0, 100, 200, 300, 600, 600], Enumerable.Range(0, 8).Select(_ => OffsetAfter(Key.Down)));
        Assert.Equal([600, 600, 500], Enumerable.Range(0, 3).Select(_ => OffsetAfter(Key.Up)));

        Input.Cursor.Visible = true;
        // With the cursor showing, the selection no longer pulls the list along, so the offset
        // stays at 500. The wheel still works: four notches take it from 500 to 200.
        Assert.Equal(500, OffsetAfter(Key.Up));
        Input.Devices.TurnWheel(4);
        Assert.Equal(200, OffsetAfter(Key.None));

        float OffsetAfter(Key key) => game.Press(key).Find<ScrollView>().Offset;
    }

    [Fact]
    public void A_drag_on_a_row_scrolls_the_list_without_clicking_and_hidden_rows_take_no_click()
    {
        using var game = List();
        var start = TestGame.PixelOf(game.Find("Row2"));

        // Row5 lies from 500 to 600 in the content, below the 400 the mask lets through, so this
        // click must not count.
        game.ClickOn(game.Find("Row5"));
        game.PointAt(start).Hold(Key.MouseLeft).Frames(1).PointAt(start - new Vector2(0, 100)).Release(Key.MouseLeft).Frames(2);

        Assert.Equal(0, clicks);
        // The drag is measured in pixels and the offset in canvas units, hence the division by the
        // canvas scale.
        Assert.Equal(100 / game.Find<Canvas>().Scale, game.Find<ScrollView>().Offset, 1);
        game.ClickOn("Row2");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_fade_starts_where_the_group_is_and_a_new_one_takes_its_place()
    {
        using var game = TestGame.On(scene => scene.Child("Panel").AddFader(realTime: false));
        var fader = game.Find<CanvasGroupFader>();
        List<string> heard = [];
        (fader.onFadeInFinish, fader.onFadeOutFinish) = ([() => heard.Add("in")], [() => heard.Add("out")]);
        fader.canvasGroup.Alpha = 0.5f;

        fader.FadeOutWithCallback(0.2f, () => heard.Add("callback"));
        fader.FadeIn(0.2f);

        // The second fade starts from 0.5, and three frames are half of its 0.2 seconds: 0.5 + 0.5
        // / 2 = 0.75. The replaced fade out never finishes, so neither "out" nor "callback" is
        // heard.
        Assert.Equal(0.75f, game.Frames(3).Find<Group>().Alpha, 3);
        Assert.Equal(1, game.Frames(3).Find<Group>().Alpha);
        Assert.Equal(["in"], heard);
    }

    [Fact]
    public void The_small_widgets_act_on_their_elements()
    {
        using var game = TestGame.On(scene => scene.AddCanvas("Canvas", 0));
        var element = game.Find("Canvas").Element("Element", 100, 100);
        var (box, image) = (element.Require<Box>(), element.Add(new Image()));
        var other = element.Element("Other", 240, 9).Add(new Image());
        var colours = element.Add(new ImageFunctions { firstColor = Palette.Red, OnFirstSelected = [() => clicks++] });
        var tab = other.Node.Add(new TopButton { baseImages = [other] });
        other.Material = new Material();

        colours.SetFirstColor();
        // Choosing the colour already chosen must not call back again; clicks is expected to be 1
        // after both calls.
        colours.SetFirstColor();
        element.Add(new ImageColorChanger { Blocked = true }).ChangeColorToSelected(image);
        element.Add(new KeepAlphaAtZero { sendThisAlphaHere = other });
        element.Add(new FitInChild { child = other.Node.Require<Box>(), extraWidth = 20 }).Fit();
        tab.Select();
        game.Wait(0.4f);

        // The blocked changer leaves the red alone, KeepAlphaAtZero passes it to the other image
        // while its own alpha goes to 0, and the box takes the child's width plus the extra: 240 +
        // 20 = 260.
        Assert.Equal((1, 0, Palette.Red, 260), (clicks, image.Alpha, other.Color, box.Size.X));
        Assert.Equal((1.2f, 1, other.Node), (other.Node.LocalScale.X, other.Material.GetFloat("_Blend"), game.Selected));

        tab.Deselect();
        game.Wait(0.4f);
        Assert.Equal((1, 0), (other.Node.LocalScale.X, other.Material.GetFloat("_Blend")));

        var reset = Stage.Root.Child("Reset").Add(new RectTransformReset());
        reset.Init(box, -10, 0, 30, 50);
        game.Frames(1);
        // The four numbers act as left, bottom, right and top edges: -10 to 30 gives width 40
        // about 10, and 0 to 50 gives height 50 about 25. The component removes itself once done.
        Assert.Equal((new Vector2(40, 50), new Vector2(10, 25), true), (box.Size, box.Position, reset.IsDestroyed));
    }

    [SkippableFact]
    public void A_cut_out_image_shows_everywhere_but_in_the_shape_of_its_mask()
    {
        using var game = TestGame.On(scene => scene.AddCanvas("Canvas", 0).Element("Hole", 400, 400)
            .With(new Mask { Shape = Sprite.Of("ui/disc") }).Element("Dark", 4000, 4000).Add(new UI_CutoutMask()));

        var picture = game.Picture();

        Assert.Equal((0, 1), (picture[picture.Width / 2, picture.Height / 2].R, picture[40, 40].R));
    }

    [Fact]
    public void The_demo_thanks_the_player_and_returns_to_the_title()
    {
        using var game = TestGame.On(scene => scene.Child("Thanks").Add(
            new UI_ThankYouDemo { fadeImage = scene.Add(new Image()), timeBeforeFade = 1, fadeTime = 0.5f, thankYouTime = 2 }));
        var cover = game.Find<Image>();

        // The fade runs from 1 to 1.5 seconds, so the samples at 0.9 and 2.4 fall on either side
        // of it. The cover is held in a variable because the title scene replaces the one it was
        // found in.
        Assert.Equal(1, game.Wait(0.9f).Find<Image>().Alpha);
        Assert.Equal(0, game.Wait(1.5f).Find<Image>().Alpha);
        game.Until(() => Stage.SceneName == "MainMenu", within: 3);
        Assert.Equal(1, cover.Alpha);
    }

    [Fact]
    public void Scene_events_write_colour_size_and_move_a_label()
    {
        using var game = TestGame.On(scene => scene.AddCanvas("Canvas", 0));
        var element = game.Find("Canvas").Element("Element", 10, 10);
        var (box, label) = (element.Require<Box>(), element.Add(new Label()));
        var setter = element.Add(new SetRect { rectTransform = box });

        element.Add(new SetTextToInteger { text = label, integer = new() { Int = 1207 } }).UpdateText();
        element.Add(new TextFunctions { secondColor = Palette.Teal, OnSecondSelected = [() => clicks++] }).SetSecondColor();
        Assert.Equal(("1207", Palette.Teal, 0), (label.Text, label.Color, clicks));
        // The preferred size comes from the text and not from the box, which is only 10 high.
        Assert.True(UITextUtility.GetPreferredSize(label) is var size && size.X > size.Y && size.Y > box.Size.Y);

        element.Add(new FontColorChanger { nonSelectedColor = Palette.Moss }).ChangeColorToNonSelected(label);
        element.Add(new UI_RectTransformScaler()).ChangeScale(2);
        setter.SetSize(30);
        setter.SetXPosition(4);
        setter.SetYPosition(5);
        Assert.Equal((Palette.Moss, new Vector3(2, 2, 1)), (label.Color, element.LocalScale));
        Assert.Equal((new Vector2(30), new Vector2(4, 5)), (box.Size, box.Position));
    }

    [Fact]
    public void A_row_can_be_brought_to_the_middle_of_its_list()
    {
        using var game = List();
        Input.Cursor.Visible = false;
        for (var row = 0; row < 5; row++) game.Press(Key.Down);

        game.Find<ScrollRectPosition>().ScrollTo();

        // Following the keys alone would leave Row5 at the bottom edge, 150 from the middle. Half
        // a row of tolerance therefore passes only if ScrollTo moved the list.
        Assert.Equal(TestGame.PixelOf(game.Find("View")).Y, TestGame.PixelOf(game.Selected!).Y, 50 * game.Find<Canvas>().Scale);
    }

    [Fact]
    public void Each_language_has_its_own_callback()
    {
        using var game = TestGame.Empty();
        List<int> called = [];
        var callback = new OnLanguageCallback();
        foreach (var (index, each) in callback.languageCallbacks.Index()) each.Add(() => called.Add(index));

        foreach (var language in (string[])["German", "English", "Traditional Chinese"])
        {
            Localisation.Language = language;
            callback.CheckLanguage();
        }

        Assert.Equal([4, 0, 6], called);
    }

    private TestGame List()
    {
        var game = TestGame.On(scene =>
        {
            var view = scene.AddCanvas("Canvas", 0).Element("View", 400, 400);
            var rows = view.Column("Rows", 0).At(Anchors.Top);
            view.With(new Mask(), new ScrollView { Content = rows.Require<Box>() }, new ScrollRectPosition());
            for (var i = 0; i < 10; i++)
                rows.Element($"Row{i}", 400, 100).With(new DragToParentScrollRect()).Pressable(() => clicks++);
        });
        // Key presses count from Row0; without this selection the offsets expected after each
        // press would not hold.
        Selection.Current.Select(game.Find("Row0"));
        return game;
    }
}
