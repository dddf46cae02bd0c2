/*
 * Builds or reads the shipped scenes, templates, data assets, story scripts and language tables,
 * and gathers what is wrong with them as readable text. The wiring tests hand their roots to
 * Wiring.Faults and expect an empty list, while one test plants known faults to prove that the
 * search reports them. The language test opens a scene, switches the language and measures each
 * term in the dialog box's own label. Tests that need a game create a TestGame first, because
 * Stage, Statics and Localisation are reached through static members.
 */
namespace Orrwn.Tests;

/// <summary>Builds everything that the game ships, and looks for whatever a compiler cannot see.</summary>
public sealed class ShippedContentTests
{
    private const int RowsOfTheBox = 2;

    /// <summary>The tests' own terms, which only English has.</summary>
    private const string TestTerms = "Test/";

    /// <summary>
    /// Read from a catalogue of its own, since the test framework asks for theory data before a
    /// test body has set up a game.
    /// </summary>
    public static TheoryData<string> SceneNames => [.. GameCatalogue.Create().SceneNames];

    public static TheoryData<string> LanguageNames => [.. LanguageTable.All.Select(table => table.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_scene_starts_without_an_error_and_lacks_nothing(string scene)
    {
        using var game = TestGame.Empty().Open(scene);

        Assert.Empty(Wiring.Faults(Stage.Root));

        // No assertion follows, so only an exception from these frames or from disposing of the
        // game can still fail the test.
        game.Frames(10);
    }

    [Fact]
    public void Every_template_and_data_asset_lacks_nothing()
    {
        using var game = TestGame.Empty();

        Assert.Empty(Stage.Catalogue.Templates.SelectMany(template => Wiring.Faults(template.Build())));
        Assert.Empty(Wiring.Faults([.. Statics.Reachable.OfType<DataAsset>()]));
    }

    [Fact]
    public void The_check_finds_each_kind_of_fault_however_deep_it_lies()
    {
        using var game = TestGame.Empty();
        // The graph knows the one state Idle, so the action below that asks for "Fly" has to be
        // reported.
        var figure = new ScriptableAnimator { Animator = new Animator { Graph = new(Clip.Still.As("Idle")) } };
        (object Thing, string Fault)[] broken =
        [
            (new Chest { saveInDialog = null! }, "has no saveInDialog"),
            (new SpriteRenderer(Sprite.Of("props/nothing")), "props/nothing"),
            (new Sound(), "has nothing to play"),
            (new PlayAnimation_Action { TargetAnimator = figure, AnimationName = "Fly" }, "has no state Fly"),
            (new MultipleChoice { options = [new() { textLoc = "No/such" }] }, "no term No/such"),
            (new Step { characterID = Cast.Mayor.Index }, "do not go together"),
            (new Step { characterID = -1, name = "Cast/Mayor/Name" }, "do not go together"),
            (new Label { Term = "" }, "names an empty term"),
            (new Glow { Picture = new SpriteRenderer() }, "casts a shadow"),
            (Scenes.To("Day_1_Atlantis"), "no scene Day_1_Atlantis"),
        ];

        foreach (var (thing, fault) in broken)
        {
            // The lambda captures thing, so the search must go from the trigger through both lists
            // and the delegate to the closure and its field. KeepAlive does nothing but use the
            // variable, which is what gets it captured. Assert.Single also fails when a planted
            // object yields a second fault.
            var trigger = new GameEventTrigger { ToTrigger = [[() => GC.KeepAlive(thing)]] };
            Assert.Contains(fault, Assert.Single(Wiring.Faults(trigger)));
        }
    }

    [Fact]
    public void Every_talk_has_just_as_many_lines_as_its_script_asks_for()
    {
        var texts = LanguageTable.All[0].Texts;

        // The slash closes the asset name: without it, a dialog called Day_1 would also count the
        // terms of one called Day_10.
        Assert.Empty(
            from talk in Story.All.SelectMany(script => script.Talks)
            let written = texts.Keys.Count(term => term.StartsWith(talk.Dialog.AssetName + "/", StringComparison.Ordinal))
            where written != talk.LineCount
            select $"{talk.Dialog} has {written} lines for {talk.LineCount}");
    }

    [Fact]
    public void The_save_can_tell_all_scripts_apart()
    {
        // Compares in order, so a gap, a doubled day or a day out of its place fails.
        Assert.Equal(Enumerable.Range(1, SaveKeys.LastDay), Story.Days.Select(day => day.Number));
        Assert.Distinct(Story.All.Select(script => script.Name));
        Assert.Distinct(Story.Lasting.Select(script => script.Page));
        // InRange includes both ends: the last page is Pages - 1, and a script may fill its page
        // with exactly PageSize dialogs.
        Assert.All(Story.Lasting, script => Assert.InRange(script.Page, 0, LastingScript.Pages - 1));
        Assert.All(Story.Lasting, script => Assert.InRange(script.Container.dialogs.Count, 0, LastingScript.PageSize));
    }

    [Theory]
    [MemberData(nameof(LanguageNames))]
    public void Every_term_and_no_other_is_there_every_text_can_be_drawn_and_every_line_fits_the_box(string language)
    {
        using var game = TestGame.Empty().Open("Day_1");
        Localisation.Language = language;
        var texts = LanguageTable.All.Single(table => table.Name == language).Texts;
        var box = game.Find<RollingTextFade>();
        var label = box.Node.Require<Label>();
        // Only spoken lines are held to the box's rows; the other terms are checked for glyphs
        // alone.
        var lines = Story.All.SelectMany(script => script.Talks)
            .SelectMany(talk => Enumerable.Range(0, talk.LineCount).Select(talk.Dialog.Term))
            .ToHashSet();
        var english = LanguageTable.All[0].Texts;
        List<string> faults =
        [
            .. english.Keys.Where(term => !texts.ContainsKey(term) && !term.StartsWith(TestTerms, StringComparison.Ordinal))
                .Select(term => $"{term} is missing"),
            .. texts.Keys.Where(term => !english.ContainsKey(term)).Select(term => $"{term} is not in English"),
        ];

        foreach (var term in texts.Keys)
        {
            // Must come before the measuring, as the label takes its text from the term in the
            // language set above.
            label.Term = term;
            // Height over row height, rounded to absorb float error: at size 20 and line height
            // 1.2, a height of 48 gives 2 rows and passes, while 72 gives 3 and is a fault.
            var rows = MathF.Round(label.Measure(box.maxTextWidth).Y / (label.Size * label.LineHeight));
            if (label.MissingGlyphs.Length > 0) faults.Add($"{term} needs the glyphs {label.MissingGlyphs}");
            if (lines.Contains(term) && rows > RowsOfTheBox) faults.Add($"{term} takes {rows} rows");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
