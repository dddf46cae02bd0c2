/*
 * Checks what the renderer puts on screen: draw order, cameras, light, masks, figures, materials,
 * particles, meshes and dials. Each test sets up a stage with Studio.With, mostly changes one
 * thing, and compares a few sampled pixels with the expected colours. World positions near depth 0
 * map to samples at 40 pixels a unit in the default window of 1280 by 720. Tests that draw are
 * skippable; the particle test only inspects emitters and always runs.
 */
using static Orrwn.Tests.Studio;

namespace Orrwn.Tests;

public class PictureTests
{
    /// <summary>
    /// Blue is added second with default layer, order and depth. On a full tie the later one wins,
    /// so red needs a smaller depth, a higher order or a higher layer. Each stronger key is paired
    /// with weaker ones that say the opposite, so a wrong priority fails.
    /// </summary>
    [SkippableTheory]
    [InlineData(SortingLayer.Default, 0, 0, false)]
    [InlineData(SortingLayer.Default, 0, -1, true)]
    [InlineData(SortingLayer.Default, 1, 5, true)]
    [InlineData(SortingLayer.Foreground, -9, 5, true)]
    [InlineData(SortingLayer.Background, 9, -5, false)]
    public void Things_sort_by_layer_then_order_then_depth_then_arrival(SortingLayer layer, int order, float z, bool firstIsOnTop)
    {
        using var game = With(scene =>
        {
            var first = scene.Show(Red, z: z);
            (first.SortingLayer, first.SortingOrder) = (layer, order);
            scene.Show(Blue);
        });

        AssertNear(firstIsOnTop ? Red : Blue, game.Picture().At(0, 0));
    }

    /// <summary>
    /// The square is centred on x = 8 at depth 50. The camera stands at -50, so that is twice as
    /// far as the actors' plane and looks half as big, at x = 4. Mirroring negates this, and an
    /// orthographic view keeps 8.
    /// </summary>
    [SkippableTheory]
    [InlineData(false, false, 4)]
    [InlineData(false, true, -4)]
    [InlineData(true, false, 8)]
    public void A_camera_draws_a_point_where_it_says_that_it_is(bool orthographic, bool mirrored, float seenAtX)
    {
        using var game = With(scene => scene.Show(Red, x: 7, y: 1, z: 50));
        var camera = Camera.Main!;
        (camera.Orthographic, camera.Mirrored) = (orthographic, mirrored);

        var pixel = camera.WorldToScreen(new Vector3(8, 0, 50));

        // 640 is the middle of the window, so seenAtX = 4 gives pixel 640 + 160 = 800.
        Assert.Equal(640 + seenAtX * 40, pixel.X, 0.01f);
        Assert.Equal(8, camera.ScreenToWorld(pixel, z: 50).X, 0.01f);
        AssertNear(Red, game.Picture().At(seenAtX, 0));
        Assert.True(game.Find<SpriteRenderer>().IsVisible);
        camera.Layers = LayerMask.None;
        AssertNear(Color.Black, game.Picture().At(seenAtX, 0));
        // Visibility follows the latest picture, so it is read only after the camera with no
        // layers has drawn.
        Assert.False(game.Find<SpriteRenderer>().IsVisible);
    }

    [SkippableFact]
    public void The_light_on_figures_spares_what_glows_and_plain_sprites()
    {
        var rig = new Rig("fixtures/shapes", new Joint("square"), new("lamp", X: 200) { Art = "square", Glows = true });
        using var game = With(scene =>
        {
            scene.Child("Figure", -1, 1).Add(new SpriteRenderer { Figure = new Puppet(rig), CastsShadow = false });
            scene.Show(Color.White, x: -5);
        });

        Camera.Main!.FigureLight = Blue;

        var picture = game.Picture();
        // Blue light turns the white body blue. The lamp at 4 glows and the sprite at -4 belongs
        // to no figure, so both stay white.
        AssertNear(Blue, picture.At(0, 0));
        AssertNear(Color.White, picture.At(4, 0));
        AssertNear(Color.White, picture.At(-4, 0));
    }

    [SkippableFact]
    public void A_second_camera_draws_its_filtered_picture_upright_into_its_viewport()
    {
        using var game = With(scene =>
        {
            scene.Show(Red, y: 9);
            // The viewport is the upper right quarter, x from 0 to 16 and y from 0 to 9. IsMain is
            // off so that Camera.Main stays the full-window camera.
            var corner = new Camera { Viewport = new(new(0.5f), Vector2.One), Order = 1, Background = Blue, IsMain = false };
            scene.Child("Inset", z: -50).With(corner, new PostEffect(new PostSettings()));
        });

        var picture = game.Picture();

        // The inset shows the world at half size about (8, 4.5), so the middle of the red square
        // at (0, 8) lands on (8, 8.5). A picture drawn upside down would put it at 0.5 instead.
        // The sample at -0.5 lies outside the viewport and keeps the main camera's black.
        AssertNear(Red, picture.At(8, 8.5f));
        AssertNear(Blue, picture.At(8, 0.5f));
        AssertNear(Color.Black, picture.At(8, -0.5f));
    }

    [SkippableTheory]
    [InlineData(Masking.Inside, 1, 0)]
    [InlineData(Masking.Outside, 0, 1)]
    public void A_mask_cuts_a_sprite(Masking masking, float underMask, float elsewhere)
    {
        using var game = With(scene =>
        {
            scene.Show(Red).Masking = masking;
            scene.Child("Mask").Add(new SpriteMask(Square));
        });

        var picture = game.Picture();

        // The mask reaches right and down from (0, 0) while the sprite covers -1 to 1 both ways,
        // so one sample lies under the mask and the other on the bare sprite.
        AssertNear(new Color(underMask, 0, 0), picture.At(0.5f, -0.5f));
        AssertNear(new Color(elsewhere, 0, 0), picture.At(0.5f, 0.5f));
    }

    [SkippableFact]
    public void A_figure_flips_and_fades_as_one_piece()
    {
        using var game =
            With(scene => scene.Child("Figure").Add(new SpriteRenderer { Figure = new Pair(), FlipX = true, Alpha = 0.5f }));

        var picture = game.Picture();

        // Flipped, red covers -2 to 0 and blue -3 to -1. At -1.5 they overlap, and only
        // half-strength blue may show: fading each piece on its own would let a quarter of red
        // through.
        AssertNear(new Color(0.5f, 0, 0), picture.At(-0.5f, -1));
        AssertNear(new Color(0, 0, 0.5f), picture.At(-1.5f, -1));
        AssertNear(Color.Black, picture.At(0.5f, -1));
    }

    [SkippableFact]
    public void A_change_to_an_own_material_shows_on_that_renderer_alone()
    {
        var shared = Materials.HitFlash();
        // The left-hand target is evaluated first, so the square at the default place is created
        // before the one at x = 3 and is the one that Find returns below.
        using var game = With(scene => scene.Show(Red).Material = scene.Show(Red, x: 3).Material = shared);

        game.Find<SpriteRenderer>().OwnMaterial.Set("_ColorMultiplier", 0);

        AssertNear(Color.Black, game.Picture().At(0, 0));
        AssertNear(Red, game.Picture().At(4, 0));
    }

    [SkippableFact]
    public void Every_shader_compiles_and_even_a_one_pixel_window_draws()
    {
        using var game = With(scene =>
        {
            // Each file in the shader folder gets a sprite of its own, so a new shader is covered
            // without a change here.
            foreach (var file in Directory.GetFiles(Path.Combine(App.AssetFolder, "shaders")))
                scene.Show(Red).Material = new Material(Shader.Of(Path.GetFileNameWithoutExtension(file)));
            Darkness.AddTo(scene);
        });
        Camera.Main!.Node.With(new PostEffect(Effects.Post), new CRTPostEffecter { material = Materials.PictureTube() });
        (Effects.Post.ChromaticAberration, Effects.Post.ChromaticAberrationIntensity) = (true, 1);

        game.Frames(1).Picture();

        Assert.Equal(Vector2.One, game.Resize(1, 1).Picture().Size);
    }

    [Fact]
    public void A_pooled_burst_plays_where_it_is_put_and_then_switches_itself_off()
    {
        using var game = With(_ => { });
        var burst = Bursts.HitSparks.Template.Spawn();
        burst.Position = new Vector3(100, 0, 0);

        game.Frames(2);

        // The burst is moved only after it has been spawned, so no layer may have left particles
        // behind at the place where it first appeared.
        Assert.All(burst.Collect<ParticleEmitter>([]), layer => Assert.True(layer.Count > 0 && layer.Bounds.Min.X > 95));
        game.Until(() => !burst.Active, within: 1);
    }

    [SkippableFact]
    public void A_cube_shows_its_near_face_the_right_way_up()
    {
        // Row 0 of the texture is its top, so red and green belong to the upper half of the face;
        // a flipped or mirrored face would swap the samples.
        var covering = new Texture(2, 2) { IsCrisp = true, [0, 0] = Red, [1, 0] = Green, [0, 1] = Blue, [1, 1] = Color.White };
        using var game = With(scene => scene.Child("Cube")
            .With(new MeshRenderer(Mesh.Cube()) { Material = new Material().Set(Material.MainTexture, covering) })
            .LocalScale = new(4));

        var picture = game.Picture();

        AssertNear(Red, picture.At(-1, 1));
        AssertNear(Green, picture.At(1, 1));
        AssertNear(Blue, picture.At(-1, -1));
        AssertNear(Color.Black, picture.At(3, 0));
    }

    [SkippableFact]
    public void A_dial_fills_clockwise_from_the_top()
    {
        using var game = With(scene => scene.AddCanvas("Canvas", 0).Element("Dial", 400, 400)
            .Add(new Image { Sprite = Square, Filling = Filling.Clockwise, Fill = 0.25f }));

        var picture = game.Picture();

        // One sample lies in each quarter of the dial, and a fill of 0.25 reaches only the upper
        // right.
        AssertNear(Color.White, picture.At(1, 1));
        foreach (var (x, y) in ((int, int)[])[(1, -1), (-1, -1), (-1, 1)]) AssertNear(Color.Black, picture.At(x, y));
    }

    private sealed class Pair : Figure
    {
        /// <summary>
        /// Later pieces are drawn over earlier ones, so blue hides red where the two overlap.
        /// </summary>
        private readonly FigurePiece[] pieces =
            [new(Square, Matrix3x2.Identity, Red), new(Square, Matrix3x2.CreateTranslation(1, 0), Blue)];

        public override ReadOnlySpan<FigurePiece> Pieces => pieces;
    }
}
