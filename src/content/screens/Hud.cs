namespace Orrwn.Content;

/// <summary>What lies over the game while it is played: the hearts, the omamori under them, and the wallet.</summary>
public static class Hud
{
    private const int MostHearts = 8;
    private const float PlateHeight = 78, Margin = 26;

    private static readonly AnimatorGraph HeartGraph = new(
        Clip.Once(5).Scale((0, 1), (4.3f, 1), (4.45f, 1.1f), (4.6f, 1), (4.75f, 1.06f), (5, 1))
            .On("Glint").Scale((0, 0), (4.3f, 0), (4.6f, 1), (5, 0)).As("Shine"));

    public static Node AddTo(Node scene)
    {
        var canvas = scene.AddCanvas("Hud", CanvasOrder.Hud).GivesWayToMenus();
        AddHearts(canvas.Row("Hearts", 0).At(Anchors.TopLeft, Margin, -Margin));
        AddWallet(canvas.Child("Wallet").AddFader(realTime: false));
        AddQuickSlot(canvas);
        return canvas;
    }

    private static void AddHearts(Node row)
    {
        row.Require<Box>().Size.Y = PlateHeight;
        row.Plate(Palette.Ink);
        var alarm = row.Add(new SizeAnimationScript { size = 1.15f, duration = 0.5f });
        var hearts = row.Add(new PlayerHealth_UI
        {
            maxHealth = Combat.MaxHealth,
            currentHealth = Combat.CurrentHealth,
            OnHealthChange = Combat.HealthChanged,
            onOneHealthLeft = [alarm.PingPong],
        });

        row.Element("Margin", 24);
        for (var i = 0; i < MostHearts; i++) AddHeart(hearts, row.Element($"Heart{i}", 59, 56).At(Anchors.Centre, 0, 4));
        row.Element("Margin", 24);
        hearts.fullHealtAnimator[0].Hook("Shine", new HealthShineSync());
    }

    private static void AddHeart(PlayerHealth_UI hearts, Node slot)
    {
        // A slot takes no room in the row until it is first shown.
        var (container, empty, full) = (slot.AddFader(), Layer("Empty"), Layer("Full"));
        slot.Active = false;
        container.onFadeIn.Add(() => slot.Active = true);
        empty.Node.Picture("ui/hearts#empty");
        full.Node.Picture("ui/hearts#full");
        full.Node.Element("Glint", 26, 26).At(Anchors.Centre, 14, 14).Picture("ui/hearts#glint");

        var flinch = slot.Add(new SizeAnimationScript { size = 1.35f, duration = 0.3f });
        full.onFadeOut.Add(() => { if (full.canvasGroup.Alpha > 0) flinch.PingPong(); });
        full.onFadeIn.Add(() => { if (empty.canvasGroup.Alpha > 0) flinch.PingPong(); });

        hearts.HealtSlots.Add(container);
        hearts.emptyHealtSlots.Add(empty);
        hearts.fullHealtSlots.Add(full);
        hearts.fullHealtAnimator.Add(full.Node.Add(new Animator { Graph = HeartGraph }));

        CanvasGroupFader Layer(string name) => slot.Element(name, 66, 58).AddFader();
    }

    private static void AddWallet(CanvasGroupFader fader)
    {
        var purse = fader.Node.Element("Purse").At(Anchors.TopRight, -Margin, -Margin).SlidingIn(0, 30);
        var amount = purse.Purse();
        var gain = purse.Element("Gain", 180, 56).At(Anchors.TopRight, -28, -PlateHeight)
            .Caption(null, 40, Palette.Lamp, Anchors.Right);
        gain.Shadow = Palette.Ink;
        fader.Node.Add(new PlayerMoney_UI
        {
            toAdd = PlayerVars.MoneyToAdd,
            currentWallet_Text = amount,
            toAdd_Text = gain,
            fader = fader,
            eventTime = 0.1f,
            onAddingMoney = [Sounds.Tick.Play],
            onMoneyAdded = [amount.Node.Add(new SizeAnimationScript { size = 1.25f, duration = 0.25f }).PingPong],
        });
    }

    /// <summary>Makes an element a plate with a coin on it, and returns the label for the amount.</summary>
    public static Label Purse(this Node element)
    {
        element.Require<Box>().Size = new(214, PlateHeight);
        element.Plate(Palette.Ink).Node.Element("Coin", 44, 44).At(Anchors.Left, 28, 4).Picture("ui/coin");
        return element.Element("Amount", 110, 60).CentredAt(Anchors.Right, -82, 4).Caption(null, 44, Palette.Cream);
    }

    private static void AddQuickSlot(Node canvas)
    {
        var slot = canvas.Element("QuickSlot", 112, 112).CentredAt(Anchors.TopLeft, Margin + 60, -Margin - PlateHeight - 64);
        slot.Picture("ui/disc", Palette.Ink);
        slot.Inset("Rim", 6, 6).Picture("ui/disc", Palette.Plum);
        var picture = slot.Inset("Item", 14, 12).Add(new Image { KeepsAspect = true });
        var badge = slot.Element("Badge", 46, 46).CentredAt(Anchors.BottomRight, -10, 16).Picture("ui/disc", Palette.Cream).Node;
        var button = slot.Element("Button", 60, 44).At(Anchors.Left, 116, 16).ButtonPicture(InputActions.UseItem).Node;
        slot.Add(new QuickAccess_UI
        {
            playerInventory = new Inventory { collectedItems = [Items.OmamoriCharges] },
            items = [Items.OmamoriCharges],
            currentSelectedUI = picture,
            currentSelectedAmount = badge.Child("Amount").Caption(null, 32),
            animationScript = slot.Add(new SizeAnimationScript { size = 1.2f, duration = 0.25f }),
            accteptAudio = Sounds.Tick.AsAction(),
            useItem = InputActions.UseItem,
        });

        // With nothing in the slot there is no amount to show, nor a button to press.
        slot.Add(new Watcher
        {
            Condition = () => picture.Enabled,
            OnTrue = [() => badge.Active = button.Active = true],
            OnFalse = [() => badge.Active = button.Active = false],
        });

        slot.Active = false;
        canvas.Add(new Watcher { Condition = () => SaveManager.Has_KeyItem_Omamori, OnTrue = [() => slot.Active = true] });
    }
}
