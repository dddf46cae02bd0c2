/*
 * Checks the small components that dress sprites and meshes: flip books of surface textures, cube
 * tiling, plain shadows, and helpers that hand a picture, facing, order or graph to another
 * object. Each scene test builds its own game, finds the object by type or name, and reads its
 * renderer or animator once the component has acted. The using declaration closes that game when
 * the test ends.
 */
namespace Orrwn.Tests;

public class SpriteHelperTests
{
    /// <summary>
    /// Each frame shows one page, beginning with page 0. Without looping the last page stays and
    /// the finish callback runs once, though two more frames follow; with looping the pages wrap
    /// after 2 and the callback does not run.
    /// </summary>
    [Theory]
    [InlineData(false, "01222", 1)]
    [InlineData(true, "01201", 0)]
    public void A_flip_book_shows_each_page_in_turn(bool loop, string pages, int expectedEnds)
    {
        using var game = Studio.With(scene => scene.Show(Color.White));
        var (sprite, ends, seen) = (game.Find<SpriteRenderer>(), 0, "");
        var book = sprite.Node.Add(new NormalMapAnimator
        {
            renderer = sprite,
            texture = [.. "012".Select(page => new Texture(1, 1) { Name = $"{page}" })],
            onAnimationFinish = [() => ends++],
        });

        book.Play(loop);
        for (var frame = 0; frame < 5; frame++)
        {
            game.Frames(1);
            seen += sprite.OwnMaterial.GetTexture("_BumpMap")?.Name;
        }

        Assert.Equal((pages, expectedEnds), (seen, ends));
    }

    [SkippableFact]
    public void The_embossed_material_lights_a_sprite_by_the_page_of_surface_that_the_flip_book_shows()
    {
        using var game = Studio.With(scene => scene.Show(new Color(0.4f, 0.4f, 0.4f)).Material = Materials.Embossed());
        var sprite = game.Find<SpriteRenderer>();
        Texture Facing(Color way) => new(1, 1) { [0, 0] = way };
        var book = sprite.Node.Add(new NormalMapAnimator
        {
            renderer = sprite,
            texture = [Facing(new Color(0.5f, 0.5f, 1)), Facing(new Color(1, 1, 1))],
        });

        // The first frame after Play shows the first page and the second frame the next, so the
        // pictures must be taken in this order. The first page leaves the grey of 0.4 as it is;
        // the second must lift red above 0.75.
        book.Play(isLoop: false);
        var flat = game.Frames(1).Picture().At(0, 0);
        var lit = game.Frames(1).Picture().At(0, 0);

        Studio.AssertNear(new Color(0.4f, 0.4f, 0.4f), flat);
        Assert.True(lit.R > 0.75f, $"A page that faces the light left the sprite at {lit}.");
    }

    /// <summary>
    /// For 0.25, 0.25, 0.5 the largest part is 0.5 and the spread 0.25, so value is 0.5, saturation
    /// 0.25 / 0.5 and, with blue largest, hue 4/6. Black has no spread and must give zeros instead
    /// of dividing by zero. Alpha passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 1, 1)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(0.25f, 0.25f, 0.5f, 2 / 3f, 0.5f, 0.5f)]
    [InlineData(0, 1, 0, 1 / 3f, 1, 1)]
    public void Colours_convert_to_hue_saturation_and_value(
        float r, float g, float b, float hue, float saturation, float value) =>
        Assert.True(Vector4.Distance(new(hue, saturation, value, 0.3f), new Color(r, g, b, 0.3f).ToHSV()) < 1e-4f);

    [Fact]
    public void A_cube_is_tiled_anew_also_when_it_grows_from_the_unit_size()
    {
        var shared = Mesh.Cube();
        using var game = Studio.With(scene => scene.Child("Cube").With(new MeshRenderer(shared), new ReCalcCubeTexture()));
        var cube = game.Find<MeshRenderer>();

        cube.Node.LocalScale = new Vector3(2, 3, 4);
        game.Frames(1);

        // Corner 3 is on a face measured by x and y, corner 18 on one measured by z and y. The
        // shared mesh must keep its coordinates, so the tiling has to go to a mesh of the cube's
        // own.
        Assert.Equal((new Vector2(2, 3), new Vector2(4, 3)), (cube.Mesh!.Uvs[3], cube.Mesh.Uvs[18]));
        Assert.Equal(Vector2.One, shared.Uvs[3]);
    }

    [Fact]
    public void The_plain_shadow_lies_under_its_owner_only_while_they_are_on_the_ground()
    {
        var grounded = new ScriptableBoolean { Bool = true };
        using var game = Studio.With(scene =>
        {
            var owner = scene.Show(Color.White, x: 5, y: 3);
            var settings = new FollowRaycastHit
            {
                Target = new() { Transform = owner.Node },
                TargetRenderer = new() { value = owner },
                Offset = new(0.5f, 0, 0),
            };
            scene.Child("Shadow").With(
                new SpriteRenderer(), new BlendEffect(Blend.Multiply), settings,
                new ModifyShadowForMobile { raycastCheck = settings, isGrounded = grounded });
        });
        var shadow = game.Find("Shadow").Require<SpriteRenderer>();
        // The owner stands at x = 5 and the offset of 0.5 puts the shadow to its left, at 4.5. The
        // blend given as Multiply must have become Normal by now.
        Assert.Equal(
            (true, Blend.Normal, new Vector3(4.5f, 3 - 1.79229f, 0)), (shadow.Enabled, shadow.Blend, shadow.Node.Position));

        grounded.Bool = false;
        game.Frames(1);

        Assert.False(shadow.Enabled);
    }

    [Fact]
    public void Followers_take_a_sprites_picture_facing_and_order()
    {
        using var game = Studio.With(scene =>
        {
            var model = scene.Show(Color.White);
            (model.FlipX, model.SortingOrder) = (true, 7);
            scene.Child("Mask").With(new SpriteMask(), new updatemask { sprite = model });
            scene.Child("Copy").With(
                new SpriteRenderer(),
                new SpriteUpdatedFromDifferentRenderer { referenceSpriteRenderer = model },
                new CopyOrderInLayer { target = model });
            scene.Child("Mesh").With(new MeshRenderer(), new MeshSortingLayer { sortingLayerName = "Foreground" });
        });

        game.Find<CopyOrderInLayer>().Copy();

        var copy = game.Find("Copy").Require<SpriteRenderer>();
        Assert.Equal((Studio.Square, 7), (copy.Sprite, copy.SortingOrder));
        // The model's horizontal flip reaches the mask as a scale of -1 in x.
        Assert.Equal((Studio.Square, -1), (game.Find<SpriteMask>().Sprite, game.Find("Mask").LocalScale.X));
        Assert.Equal(SortingLayer.Foreground, game.Find<MeshRenderer>().SortingLayer);
    }

    [Fact]
    public void An_animator_can_be_given_another_graph()
    {
        using var game = TestGame.On(scene => scene.Child("Cat").Add(new Animator { Graph = new(Clip.Still.As("Sit")) }));
        var cat = game.Find<Animator>();

        cat.Node.Add(new SetAnimator { animator = cat }).SetOverride(new(Clip.Still.As("Sleep")));
        game.Frames(1);

        Assert.True(cat.IsIn("Sleep"));
    }
}
