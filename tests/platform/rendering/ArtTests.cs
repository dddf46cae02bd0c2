/*
 * Checks that sprites load with the right measures and come out right on screen, from missing art
 * to seams, shadows and palettes. Tests that need a picture use Studio to set up a black stage and
 * a camera, draw through Picture and sample colours in world units. Only those are skippable; the
 * others read sprite data without drawing.
 */
using static Orrwn.Tests.Studio;

namespace Orrwn.Tests;

public class ArtTests
{
    [Theory]
    [InlineData("fixtures/shapes", -10, 0, 10, 2)]
    [InlineData("fixtures/shapes#flag", 0, 0, 2, 2)]
    [InlineData("fixtures/dots", -0.5f, -0.5f, 0.5f, 0.5f)]
    [InlineData("fixtures/dots#pair", 0, 0, 2, 1)]
    public void A_sprite_is_measured_in_units_about_its_pivot(string name, float left, float bottom, float right, float top) =>
        Assert.Equal(new Rect(new(left, bottom), new(right, top)), Sprite.Of(name).Bounds);

    [Fact]
    public void Every_sprite_that_a_scene_or_a_template_names_can_be_drawn()
    {
        using var game = TestGame.Empty();
        // Building the scenes and templates makes the sprites they name known, so this has to come
        // before Sprite.Known is read.
        foreach (var scene in Stage.Catalogue.SceneNames) Stage.Catalogue.BuildScene(scene);
        foreach (var template in Stage.Catalogue.Templates) template.Build();

        // Known sprites outlive a test, and those that tests miss on purpose are all called "nothing".
        var shipped = Sprite.Known.Where(sprite => !sprite.Name.EndsWith("nothing", StringComparison.Ordinal));

        Assert.Empty(
            shipped.AsParallel().Where(sprite => sprite.Fault is not null).Select(sprite => $"{sprite}: {sprite.Fault}"));
    }

    [SkippableTheory]
    [InlineData("fixtures/nothing")]
    [InlineData("fixtures/shapes#nothing")]
    public void Missing_art_is_reported_once_and_costs_only_itself(string name)
    {
        using var game = With(scene => scene.Show(Red).Node.Add(new SpriteRenderer(Sprite.Of(name)))).ExpectError(name);

        // The first picture is thrown away: drawing the missing sprite a second time must not log
        // a second error.
        game.Picture();

        AssertNear(Red, game.Picture().At(0, 0));
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(1001, 563)]
    [InlineData(3840, 2160)]
    public void Neighbours_join_without_a_seam_and_edges_stay_sharp(int width, int height)
    {
        using var game = With(scene =>
        {
            // This sprite ends at -10.013 + 10 = -0.013, and its neighbour stands exactly 20, one
            // sprite width, further on. The odd offset puts the join between whole pixels, where a
            // gap would show as a darker column.
            scene.Child("Left", -10.013f).Add(new SpriteRenderer(Sprite.Of("fixtures/shapes")));
            scene.Child("Right", 9.987f).Add(new SpriteRenderer(Sprite.Of("fixtures/shapes#strip")));
            scene.Show(Color.White, x: 0.013f, y: -2).Node.LocalScale = new Vector3(3);
        });

        var picture = game.Resize(width, height).Picture();

        var columns = Enumerable.Range(0, width).ToList();
        // Four ninths down the picture is 1 unit above its centre, halfway up the strip that
        // reaches from 0 to 2.
        Assert.All(columns, x => AssertNear(Color.White, picture[x, height * 4 / 9]));
        // Three quarters down is y = -4.5, which crosses the enlarged square. Its two upright
        // edges may blur over two columns each, hence at most 4 grey ones.
        Assert.InRange(columns.Count(x => picture[x, height * 3 / 4].R is > 0.1f and < 0.9f), 0, 4);
    }

    [SkippableFact]
    public void Paper_casts_its_shadow_down_and_to_the_left()
    {
        using var game = With(scene => scene.Show(Red).CastsShadow = true);
        Camera.Main!.Background = Color.White;

        var picture = game.Picture();

        // The square ends at -1, so this sample and the next lie a pixel or two outside it and see
        // only shadow on white. Green is read because the red square has none.
        Assert.InRange(picture.At(0, -1.03f).G, 0.65f, 0.92f);
        Assert.InRange(picture.At(-1.02f, 0).G, 0.65f, 0.92f);
        AssertNear(Color.White, picture.At(0, 1.06f));
    }

    [SkippableFact]
    public void Pixel_art_stays_crisp_and_takes_a_swapped_palette()
    {
        using var game = With(scene =>
        {
            var dots = scene.Child("Dots")
                .Add(new SpriteRenderer(Sprite.Of("fixtures/dots#pair")) { Material = Materials.ArcadeSprite() });
            // With changeFromStart set, the swap takes effect without a call, so the first picture
            // already shows green for red.
            dots.Node.Add(
                new ChangeSpriteColorViaShader { rend = dots, changeFromStart = true, ColorsToReplace = [new(Red, Green)] });
        });

        var swapped = game.Picture();
        game.Find<ChangeSpriteColorViaShader>().SwapColorsBack();

        // The two dots meet at x = 1, and the samples lie two pixels to either side of it.
        // Smoothing between the dots would mix their colours here.
        AssertNear(Green, swapped.At(0.95f, 0.5f));
        AssertNear(Blue, swapped.At(1.05f, 0.5f));
        AssertNear(Red, game.Picture().At(0.95f, 0.5f));
    }
}
