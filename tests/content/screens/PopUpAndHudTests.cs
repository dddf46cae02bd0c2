/*
 * Checks what appears over the game while it is played: pop-ups and banners for new items, the
 * hearts, the wallet, the quick slot and a spotlight. Each test starts a fresh morning, causes a
 * change through the game's own items, combat or money calls, lets simulated time pass and reads
 * the pictures and labels back. The waits are fitted to the fades and counts on the screen, so the
 * order of act, wait and check matters. Items, health and the purse are static state that the
 * tests read and change directly.
 */
using System.Globalization;

namespace Orrwn.Tests;

public sealed class PopUpAndHudTests
{
    /// <summary>
    /// A null key stands for a tap on the touch screen, which a Key cannot express.
    /// </summary>
    [Theory]
    [InlineData(true, Key.J)]
    [InlineData(true, Key.Escape)]
    [InlineData(false, Key.Tab)]
    [InlineData(false, Key.PadEast)]
    [InlineData(false, Key.MouseLeft)]
    [InlineData(true, null)]
    public void A_pop_up_waits_for_any_press_or_a_tap_and_then_goes_on_once(bool isKeyItem, Key? key)
    {
        using var game = Mornings.Of(2).Hold(Key.Right).Frames(2);
        var (item, wentOn) = (isKeyItem ? Items.Bat : Items.Frog, 0);

        item.PopUp(() => wentOn++);
        // Enter comes straight after the pop-up opens, and Right is held throughout; neither may
        // close it, so wentOn is still 0 two seconds later.
        game.Press(Key.Enter).Wait(2).Release(Key.Right).AssertLegible();
        Assert.Equal((true, 0, isKeyItem, 0f), (game.ShowsTerm(item.itemDescription), wentOn, MenuManager.InKeyItemMenu, Time.Scale));

        // Moving the mouse brings the pointer over an ordinary pop-up, but not over a key item's.
        game.PointAt(new(300, 300)).PointAt(new(340, 340)).Frames(2);
        Assert.Equal(!isKeyItem, Input.Cursor.Visible);

        (key is { } pressed ? game.Press(pressed) : game.Tap(new(100, 100))).Wait(0.5f);
        // One press closes the pop-up and does nothing more: the callback ran once, and in the
        // Escape case the pause menu has not opened as well.
        Assert.Equal((1, 1, true, null), (item.amount, wentOn, Interaction.PlayerIsFree, MenuManager.Required.Top));
        Assert.False(MenuManager.InKeyItemMenu);

        // The pause that follows stops the game as any other does.
        game.Press(Key.Escape).Wait(0.5f);
        Assert.Equal((typeof(PauseMenu), 0f), (MenuManager.Required.Top?.GetType(), Time.Scale));
    }

    [Theory]
    [InlineData(nameof(Items.Bat), true)]
    [InlineData(nameof(Items.Owl), true)]
    [InlineData(nameof(Items.Letter), false)]
    [InlineData(nameof(Items.Umbrella), false)]
    public void The_story_hands_a_key_item_or_a_charm_over_in_a_pop_up_and_anything_else_on_a_banner(string name, bool popsUp)
    {
        using var game = Mornings.Of(2);
        // An attribute can hold only constants, so the cases pass field names and the item is read
        // from the static field, for which GetValue takes a null target.
        var item = (NormalItem)typeof(Items).GetField(name)!.GetValue(null)!;

        Gifts.Give(item);

        // C# evaluates a tuple from left to right and the left call does the waiting, so both
        // answers are read after the same second.
        Assert.Equal((popsUp, !popsUp), (game.Wait(1).ShowsTerm(item.itemDescription), game.ShowsTerm("Banners/item")));
    }

    [Fact]
    public void Items_given_at_once_or_after_a_delay_are_shown_in_turn()
    {
        using var game = Mornings.Of(2);

        Items.Bat.PopUp();
        // Bracelet is asked for while Bat is still shown and must wait its turn. Owl is asked for
        // only when Bracelet closes, and the 1.5 s in the loop cover its delay of 0.3 s.
        Items.Bracelet.PopUp(() => new GetItem_Action { itemToGet = Items.Owl, delay = 0.3f }.Execute());

        foreach (var item in (Item[])[Items.Bat, Items.Bracelet, Items.Owl])
        {
            Assert.True(game.Wait(1.5f).ShowsTerm(item.itemDescription));
            game.Press(Key.Enter);
        }

        Assert.True(Interaction.PlayerIsFree && DialogsHandler.DialogsHandlerManagerInstance!.Enabled);
    }

    [Fact]
    public void The_hearts_follow_the_health_and_warn_once_of_the_last()
    {
        using var game = Mornings.Of(2);
        var (hearts, warnings) = (PlayerHealth_UI.Instance!, 0);
        hearts.onOneHealthLeft.Add(() => warnings++);

        for (var i = 0; i < 3; i++)
        {
            // Three blows, spaced so that each one counts, leave 1 full and 3 empty of four
            // hearts. The steps after the loop go to 2 of 4 and then to five hearts in all.
            Combat.Hurt.Execute();
            game.Wait(2.5f);
        }

        Combat.HealthChanged.Raise();
        Assert.Equal((1, 3, 1), (Seen(hearts.fullHealtSlots), Seen(hearts.emptyHealtSlots), warnings));
        new IncreaseHealth_Action { Health = Combat.Health }.Execute();
        game.Wait(0.5f);
        Assert.Equal((2, 2), (Seen(hearts.fullHealtSlots), Seen(hearts.emptyHealtSlots)));

        Combat.GainHeart.Execute();
        game.Wait(0.5f);
        Assert.Equal((Combat.CurrentHealth.Int, 5 - Combat.CurrentHealth.Int), (Seen(hearts.fullHealtSlots), Seen(hearts.emptyHealtSlots)));
        Combat.Revive();
        game.Wait(0.5f);
        Assert.Equal((5, 0), (Seen(hearts.fullHealtSlots), Seen(hearts.emptyHealtSlots)));
        Combat.Health.Health!.Die();
        game.Wait(0.5f);
        Assert.Equal((0, 5), (Seen(hearts.fullHealtSlots), Seen(hearts.emptyHealtSlots)));

        // Only a picture at full opacity counts, so slots for hearts not yet owned stay out of
        // both numbers, and a check has to wait until the fades are over.
        static int Seen(List<CanvasGroupFader> pictures) => pictures.Count(picture => Group.Opacity(picture.Node) == 1);
    }

    [Fact]
    public void The_full_hearts_glint_together_and_again_every_few_seconds()
    {
        using var game = Mornings.Of(2);
        var glints = PlayerHealth_UI.Instance!.fullHealtSlots.Where(heart => Group.Opacity(heart.Node) == 1)
            .Select(heart => heart.Node.Find("Glint")!).ToList();
        var began = glints.ConvertAll(_ => new List<int>());

        for (var frame = 0; frame < 12 * Time.TargetFrameRate; frame++)
        {
            var before = glints.ConvertAll(glint => glint.LocalScale.X > 0);
            game.Frames(1);
            // A glint begins in the frame where its scale leaves 0, so one that lasts many frames
            // is noted once.
            for (var heart = 0; heart < glints.Count; heart++)
                if (glints[heart].LocalScale.X > 0 && !before[heart]) began[heart].Add(frame);
        }

        // The heart that keeps time restarts the others as it ends its own glint, and itself a frame later.
        Assert.True(glints.Count > 2 && began[0].Count >= 3, $"{glints.Count} hearts glinted {began[0].Count} times.");
        // Zip stops at the shorter list, so the counts are compared first. Starts at 100 and 300
        // match 101 and 301, but not 102 and 300.
        Assert.All(began, frames => Assert.True(
            frames.Count == began[0].Count && frames.Zip(began[0]).All(pair => Math.Abs(pair.First - pair.Second) <= 1),
            $"A heart glinted at frames {string.Join(", ", frames)}, the first at {string.Join(", ", began[0])}."));
    }

    [Fact]
    public void The_wallet_appears_counts_a_gain_up_with_a_tick_and_fades()
    {
        using var game = Mornings.Of(2, coins: 90);
        var wallet = game.Find<PlayerMoney_UI>();
        var (frames, ticks, pulses) = (0, new List<float>(), new List<float>());
        wallet.onAddingMoney.Add(() => ticks.Add(Now()));
        wallet.onMoneyAdded.Add(() => pulses.Add(Now()));
        game.AfterFrame = () => frames++;
        var heard = game.SoundsFromNow();

        PlayerController.AddMoneyStatic(10);

        // The tick comes at about 0.55 s and the pulse at about 1 s. The reads at 0.4, 0.75 and
        // 1.4 s thus fall before, during and after the count: for example 90 and +10, then 94 and
        // +6, then 100 and nothing.
        Assert.Equal(("90", "+10", true), After(0.4f));
        Assert.Contains(Sounds.Coin.clip, heard);
        var (shown, gain, _) = After(0.35f);
        Assert.InRange(int.Parse(shown, CultureInfo.InvariantCulture), 91, 99);
        Assert.Equal($"+{100 - int.Parse(shown, CultureInfo.InvariantCulture)}", gain);
        Assert.Equal(("100", "", true), After(0.65f));
        Assert.Equal(1, wallet.fader.canvasGroup.Alpha);
        Assert.Equal(0.55f, Assert.Single(ticks), tolerance: 0.07f);
        Assert.Equal(1, Assert.Single(pulses), tolerance: 0.07f);

        // A gain while the wallet fades has no line of its own; the next one shows it in the total.
        game.Wait(0.3f);
        PlayerController.AddMoneyStatic(5);
        Assert.Equal(("100", "", false), After(0.6f));
        PlayerController.AddMoneyStatic(10);
        Assert.Equal(("105", "+10", true), After(0.4f));

        // Coins picked up ring for themselves, so what they add to the purse makes no sound of its own.
        game.Wait(2);
        heard.Clear();
        PlayerController.AddMoneyStaticNoSound(1);
        Assert.Equal(("115", "+1", true), After(0.4f));
        Assert.DoesNotContain(Sounds.Coin.clip, heard);

        // A full purse takes nothing more, and the wallet counts nothing up.
        SaveManager.Instance!.SaveMoney(SaveManager.MaxMoney);
        game.Wait(2);
        PlayerController.AddMoneyStatic(10);
        Assert.Equal(("", SaveManager.MaxMoney), (After(0.4f).Item2, SaveManager.Instance.Money));

        (string, string, bool) After(float seconds)
        {
            game.Wait(seconds);
            return (wallet.currentWallet_Text.Text, wallet.toAdd_Text.Text, wallet.fader.canvasGroup.Alpha > 0);
        }

        // Time is counted in frames since the gain and not read from a clock, so a slow machine
        // does not shift it.
        float Now() => (float)frames / Time.TargetFrameRate;
    }

    [Fact]
    public void The_quick_slot_keeps_a_spent_omamori_and_drops_anything_else()
    {
        using var game = Mornings.Of(5);
        var slot = QuickAccess_UI.Instance!;
        Assert.Equal((Items.OmamoriCharges.Picture, $"{Items.OmamoriCharges.amount}"), (slot.currentSelectedUI.Sprite, slot.currentSelectedAmount.Text));
        game.Press(Key.Q).Wait(0.1f);
        Assert.True(slot.Node.LocalScale.X > 1.05f, "The slot did not answer its key.");

        Items.OmamoriCharges.Use(Items.OmamoriCharges.amount);
        Assert.Equal((Items.OmamoriCharges.imageWhenUsed, "0"), (slot.currentSelectedUI.Sprite, slot.currentSelectedAmount.Text));

        (slot.items, slot.currentSelectedSlot) = ([Items.Notebook, Items.Taper], 1);
        // Taper is selected at index 1, and once it is spent the list has only index 0, so the
        // selection has to move back to Notebook.
        Items.Taper.Use(1);
        Assert.Same(Items.Notebook.Picture, slot.currentSelectedUI.Sprite);

        Items.Notebook.Use(1);
        game.Frames(1);
        Assert.Equal((false, ""), (slot.currentSelectedUI.Enabled, slot.currentSelectedAmount.Text));
        Assert.False(slot.currentSelectedAmount.Node.IsActive || slot.Node.Find("Button")!.IsActive, "The slot shows more than nothing.");
    }

    [Fact]
    public void A_spotlight_stays_over_its_target()
    {
        using var game = Mornings.Of(2);
        var image = Stage.Root.AddCanvas("Spot", 0).Element("Light", 90, 90).CentredAt(Anchors.TopRight).Picture("ui/disc");
        var spotlight = image.Node.Add(new UI_Spotlight { spotLight = image, target = PlayerController.Instance!.Node });

        spotlight.ChangeYOffset(2);
        game.Wait(2);

        // The offset is in world units, so it is added before the projection to the screen.
        var expected = Camera.Main!.WorldToScreen(spotlight.target!.Position + 2 * Vector3.UnitY);
        Assert.Equal(0, Vector2.Distance(expected, Placement.Of(image.Node).OnScreen.Centre), tolerance: 1);
    }

    [Theory]
    [InlineData("English", 2520, 1080)]
    [InlineData("German", 1024, 768)]
    [InlineData("Japanese", 1280, 720)]
    public void Every_item_is_legible_in_its_pop_up_and_on_the_banner(string language, int width, int height)
    {
        using var game = Mornings.Of(2).Resize(width, height);
        Localisation.Language = language;

        foreach (var item in Items.Regular.Concat(Items.Charms))
        {
            item.PopUp();
            game.Wait(0.8f).AssertLegible().Press(Key.Enter);
            // The next pass opens its pop-up half a second after this banner, so the pop-ups are
            // also checked soon after a banner was raised.
            MenuManager.Required.GetNewQuestItem(MenuManager.ItemBanner, Localisation.Translate(item.itemName));
            Assert.True(game.Wait(0.5f).AssertLegible().ShowsTerm("Banners/item"));
        }
    }
}
