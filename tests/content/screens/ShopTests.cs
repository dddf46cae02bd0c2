/*
 * Opens stalls with a set sum of money and checks what can be bought, by holding a key, by pointer
 * or finger and by direct calls, and when the player may leave. Most of the tests start in Open,
 * which builds a bare scene with managers, menus and one stall, and then opens it. The tests of
 * the keeper instead play a morning of the story and walk up to him, since there the point is
 * whether talking to him opens the shop at all. Results are read from the static managers and
 * items, which the scene sets up, so nothing may be read before it exists.
 */
namespace Orrwn.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Functions rather than stalls, so that a stall is not fetched until a test asks for it; Open
    /// does so after the managers have been added.
    /// </summary>
    private static readonly Func<Stall>[] Stalls =
    [
        () => Shops.General, () => Shops.Book, () => Shops.Butcher, () => Shops.Fishmonger, () => Shops.Oden, () => Shops.Taiyaki,
        () => Shops.Bridge,
    ];

    private static int Money => SaveManager.Instance!.Money;
    /// <summary>
    /// Any menu on top counts as open, so where it matters which one it is, a test checks its type
    /// instead.
    /// </summary>
    private static bool IsOpen => MenuManager.Required.Top is not null;

    [Theory]
    [InlineData(Key.Down, Key.Enter, Key.Escape)]
    [InlineData(Key.PadDown, Key.PadSouth, Key.PadEast)]
    public void Keys_and_pads_buy_by_holding_for_two_seconds_less_what_has_drained(Key down, Key confirm, Key back)
    {
        using var game = Open(() => Shops.General, coins: 25);

        // The ring empties as fast as it fills. The short press has drained away after 0.2
        // seconds; then 1.5 seconds held, less 0.5 let go, plus 0.9 held make 1.9, just under the
        // two that a purchase takes.
        game.Press(down).Press(confirm).Wait(0.2f).Hold(confirm).Wait(1.5f).Release(confirm).Wait(0.5f).Hold(confirm).Wait(0.9f);
        Assert.False(Items.LampOil.IsOwned);

        game.Wait(0.3f);
        // Another 0.3 seconds bring the hold to 2.2. The 25 coins go on the lamp oil, its row
        // disappears, the selection moves to the twine and the two rows left close up.
        Assert.Equal((true, 0, "Twine"), (Items.LampOil.IsOwned, Money, game.Selected?.Name));
        Assert.Equal([0, -80], Shop.Instance!.Items.Where(row => row.IsShown).Select(row => row.HierarchyObject.LocalPosition.Y));

        // Confirm is still down and stays so for twice the time a purchase takes, yet with no
        // money left the twine must not be sold.
        game.Wait(4).Release(confirm).Press(back);
        Assert.False(Items.Twine.IsOwned || IsOpen);
    }

    [Fact]
    public void Holding_fills_the_ring_with_a_hum_and_buys_one_row_after_another()
    {
        using var game = Open(() => Shops.General, coins: 94);
        var shop = Shop.Instance!;
        var hold = shop.holdScript!;
        Assert.Equal(["10", "25", "60"], shop.Items.Select(row => row.ItemPrice.Text));
        // With 94 coins all three rows can be paid for, so the labels and the buy button show at
        // full strength.
        Assert.Equal([1, 1, 1, 1], shop.Items.Select(row => row.ItemLabel.Color.A).Append(shop.BuyButtons[0].Color.A));

        game.Hold(Key.Enter).Wait(1);
        Assert.Equal((0.5f, true), (Round(hold.circleUI!.Fill), hold.fillingSound!.IsPlaying));
        game.Release(Key.Enter).Wait(0.5f);
        Assert.Equal((0.25f, false), (Round(hold.circleUI.Fill), hold.fillingSound.IsPlaying));

        // Another row starts from an empty ring.
        game.Press(Key.Down);
        Assert.Equal(("LampOil", 0), (game.Selected?.Name, Round(hold.circleUI.Fill)));
        game.Hold(Key.Enter).Wait(2.1f).Release(Key.Enter);
        Assert.Equal((true, false, "69"), (Items.LampOil.IsOwned, hold.fillingSound.IsPlaying, shop.currentMoney.Text));

        // 94 less 25 for the oil is 69, and less 10 for the twine 59: one coin short of the
        // umbrella, whose label and button are therefore dimmed to half.
        game.Wait(1).Hold(Key.Enter).Wait(2.1f).Release(Key.Enter).Wait(0.2f);
        Assert.Equal((true, 59, "59"), (Items.Twine.IsOwned, Money, shop.currentMoney.Text));
        Assert.Equal(("Umbrella", 0.5f, 0.5f), (game.Selected?.Name, shop.Items[2].ItemLabel.Color.A, shop.BuyButtons[0].Color.A));

        // Rounds to the nearest twentieth, so that a frame more or less does not matter: a fill of
        // 0.508 becomes 10.16, then 10, then 0.5.
        static float Round(float fill) => MathF.Round(fill * 20) / 20;
    }

    [Fact]
    public void The_pointer_takes_the_row_back_from_the_keys_when_it_moves_again()
    {
        using var game = Open(() => Shops.General, coins: 0);
        var umbrella = TestGame.PixelOf(game.Control("Umbrella"));

        // The pointer still lies on the umbrella when the key moves the selection off it. Resting
        // there must not win the row back, but a movement of five pixels within the same row must.
        game.PointAt(umbrella).Frames(2).Press(Key.Up);
        Assert.Equal((false, "LampOil"), (Input.Cursor.Visible, game.Selected?.Name));
        game.PointAt(umbrella + new Vector2(0, 5)).Frames(2);

        Assert.Equal((true, "Umbrella"), (Input.Cursor.Visible, game.Selected?.Name));
    }

    [Fact]
    public void A_closed_shop_sells_nothing_to_a_held_confirm()
    {
        using var game = Open(() => Shops.General, coins: 100);

        // The hold is longer than the two seconds that would buy the twine in an open shop, and
        // there is money enough for it.
        game.Press(Key.Escape).Wait(0.3f).Hold(Key.Enter).Wait(2.5f).Release(Key.Enter);

        Assert.Equal((false, false, 100), (IsOpen, Items.Twine.IsOwned, Money));
    }

    [Theory]
    [MemberData(nameof(Screens.Kinds), MemberType = typeof(Screens))]
    public void Every_shop_can_be_bought_out_by_the_pointer_and_left(string language, int width, int height, bool byTouch)
    {
        foreach (var stall in Stalls)
        {
            using var game = Open(stall, coins: 500, language).Resize(width, height);
            var goods = stall().Goods;

            // A finger's first tap only selects, unless the row is selected already, as the first one is.
            foreach (var (item, _) in goods.Reverse())
            {
                var row = game.Control(item.AssetName);
                if (byTouch && game.Selected != row) game.Touch(row, byTouch);
                Assert.False(item.IsOwned);
                // A click, or a tap on a selected row, buys at once: 0.2 seconds are far too short
                // for the ring to fill.
                game.AssertLegible().Touch(row, byTouch).Wait(0.2f);
                Assert.True(item.IsOwned, $"{item} was not sold.");
            }

            Assert.Equal(500 - goods.Sum(good => good.Price), Money);
            Assert.True(game.AssertLegible().ShowsTerm("Shop/soldOut") && !stall().HasGoods);
            // With everything sold the selection has to have moved to something that closes the
            // shop when touched.
            game.Touch(game.Selected!, byTouch);
            Assert.False(IsOpen);
        }
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("pad")]
    [InlineData("mouse")]
    [InlineData("finger")]
    public void Every_shop_lets_an_empty_purse_leave_at_once(string device)
    {
        foreach (var stall in Stalls)
        {
            using var game = Open(stall, coins: 0);
            Assert.True(IsOpen, $"{stall().Name} did not open.");

            // The result is thrown away because the switch serves to work the device; mouse and
            // finger share the last arm and differ in how they touch the button.
            _ = device switch
            {
                "keys" => game.Press(Key.Escape),
                "pad" => game.Press(Key.PadEast),
                _ => game.Touch(game.Control("Shop/leave"), byFinger: device == "finger"),
            };

            game.Wait(0.3f);
            Assert.False(IsOpen, $"{stall().Name} kept the player.");
        }
    }

    [Fact]
    public void Nothing_is_paid_twice_or_had_without_the_money()
    {
        using var game = Open(() => Shops.General, coins: 59);
        var shop = Shop.Instance!;

        // The second call follows with no frame between, and must not sell the twine again. After
        // it 49 coins are left, so neither the clicks on the umbrella nor the last call may buy it
        // for 60.
        shop.Confirm();
        shop.Confirm();
        game.Wait(0.2f).ClickOn("Umbrella", "Umbrella");
        shop.Confirm();

        Assert.Equal((49, 1, 0), (Money, Items.Twine.amount, Items.Umbrella.amount));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void The_oden_stall_keeps_only_a_customer_who_can_pay_for_the_carrots(int coins, bool isKept)
    {
        var errand = new Errand(nameof(Day1), 0, fromDay: 1).Step(nameof(Day1.BorrowALight));
        // The errand is activated before the stall opens, by way of the before argument, so that
        // the shop finds it under way.
        using var game = Open(() => Shops.OdenFor(errand), coins, before: errand.Activate);

        game.Press(Key.Escape).Wait(0.3f);
        Assert.Equal(isKept, IsOpen);
        if (!isKept) return;

        Assert.Equal([true, false], ShopOden.Instance!.Items.Select(row => row.IsShown));
        // The button to leave has to be refused here, or the carrots could not be clicked next.
        // Once they are bought the errand is complete and the back key works.
        game.AssertLegible().ClickOn("Shop/leave", "Carrots").Press(Key.Escape);
        Assert.Equal((true, false), (errand.IsCompleted, IsOpen));
    }

    [Fact]
    public void A_keeper_who_has_sold_out_opens_no_shop()
    {
        using var game = Mornings.Of(5, coins: 20);
        // Handing over the whole stock beforehand leaves the keeper with nothing to sell when he
        // is spoken to.
        foreach (var (item, _) in Shops.Bridge.Goods) item.Give(withBanner: false);
        var you = new Walkthrough(game).GoTo(Site.Town, Site.Entrance);
        you.WalkTo(Stage.FindAll<Actor>().Single(actor => actor.Node.Name == Cast.Tollkeeper.Name).Node.Position.X);

        game.Wait(0.7f).Press(Key.E).Wait(0.5f);

        Assert.False(IsOpen);
    }

    [Fact]
    public void A_keeper_opens_no_shop_while_a_cutscene_holds_the_player()
    {
        using var game = Mornings.Of(5, coins: 20);
        var you = new Walkthrough(game).GoTo(Site.Town, Site.Entrance);
        you.WalkTo(Stage.FindAll<Actor>().Single(actor => actor.Node.Name == Cast.Tollkeeper.Name).Node.Position.X);
        var scene = Stage.Root.Child("Scene").Add(new Cutscene { DisableInput = PlayerVars.DisableInput, Shots = [new(Seconds: 1)] });

        game.Wait(0.7f);
        scene.Play();
        game.Wait(0.3f).Press(Key.E).Wait(0.5f);
        Assert.False(IsOpen);

        // The same key at the same spot opens the shop once the scene is over, which shows that
        // the scene, and not the distance, stopped it before.
        game.Until(() => !scene.IsPlaying, within: 2).Wait(0.3f).Press(Key.E).Wait(0.5f);
        Assert.IsType<ShopBridge>(MenuManager.Required.Top);
    }

    [Fact]
    public void A_keeper_holds_the_player_still_and_lets_go_of_everything()
    {
        using var game = Mornings.Of(5, coins: 20);
        var you = new Walkthrough(game).GoTo(Site.Town, Site.Entrance).Buy(Cast.Tollkeeper, Items.Postcard);
        var place = you.Pilot.Foot;

        // While the shop is open, walking, the notebook key and the pad's start button must all
        // come to nothing. After closing, the notebook opens again.
        game.Wait(0.7f).Press(Key.E).Hold(Key.Right).Wait(0.5f).Release(Key.Right).Press(Key.Tab).Press(Key.PadStart);
        Assert.IsType<ShopBridge>(MenuManager.Required.Top);
        Assert.Equal(place.X, you.Pilot.Foot.X, tolerance: 0.05f);

        game.Press(Key.Escape).Wait(0.3f).Press(Key.Tab);
        Assert.IsType<NotebookMenu>(MenuManager.Required.Top);
        Assert.Contains($"{Cast.Tollkeeper.Index}-0", SaveManager.Instance!.SaveString_CharacterEntries);
    }

    [Fact]
    public void Goods_can_be_made_free_and_a_shop_that_has_sold_out_stays_shut()
    {
        using var game = Open(() => Shops.General, coins: 0);
        var shop = Shop.Instance!;
        // The trigger starts out disabled, so finding it enabled below proves that ReenableTrigger
        // did it. By the end of the test it has to be off again, as the shop is sold out.
        shop.shopTrigger = Stage.Root.Child("Counter").Add(new CircleCollider { IsTrigger = true, Enabled = false });

        shop.SetAllItemPricesToZero();
        shop.ReenableTrigger();
        Assert.True(shop.shopTrigger.Enabled);
        foreach (var row in shop.Items) game.ClickOn(row.HierarchyObject);
        Assert.Equal(0.6f, shop.BuyButtons[0].Color.A);
        game.Press(Key.Escape).Wait(0.5f);
        shop.Show();

        Assert.All(shop.Items, row => Assert.True(row.ItemToAdd!.IsOwned));
        Assert.False(IsOpen || shop.shopTrigger.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hiding_hands_the_back_action_over_and_closes_only_the_oden_stall(bool isOden)
    {
        using var game = Open(() => isOden ? Shops.Oden : Shops.Book, coins: 0);
        MenuManager.Required.DisableBack = true;

        if (isOden) ShopOden.Instance!.Hide();
        else ShopBook.Instance!.Hide();

        // The oden stall closes and leaves DisableBack as it was set, at true; the book stall
        // stays open and sets it to false.
        Assert.Equal((isOden, !isOden), (MenuManager.Required.DisableBack, IsOpen));
    }

    /// <summary>
    /// Builds the scene in an order that matters: the managers first, because the stall and the
    /// saved money need them, then two frames for the scene to start. Language, purse and the
    /// caller's own preparation come before the shop opens, so that it opens already knowing them.
    /// The final wait gives it time to appear.
    /// </summary>
    private static TestGame Open(Func<Stall> stall, int coins, string language = "English", System.Action? before = null)
    {
        System.Action? open = null;
        var game = TestGame.On(scene =>
        {
            scene.AddManagers();
            open = stall().AddTo(GameMenus.AddTo(scene), stall());
        }).Frames(2);
        Localisation.Language = language;
        SaveManager.Instance!.SaveMoney(coins);
        before?.Invoke();
        open!();
        return game.Wait(0.4f);
    }
}
