/*
 * Checks that button pictures in texts and images change with the device last used and with the
 * language. Prompted builds a scene with an input manager, a hint label and a jump picture, and
 * the tests then plug in a pad, press a key and let a few frames pass before reading the names of
 * the sprites. The last test does the same on the title screen of the menu.
 */
namespace Orrwn.Tests;

public class PromptTests
{
    /// <summary>
    /// An unknown pad has no pictures of its own here: the text borrows the Xbox one, while the
    /// jump picture stays with the keyboard's.
    /// </summary>
    [Theory]
    [InlineData(PadFamily.Xbox, "xbox#PadEast", "xbox#PadSouth")]
    [InlineData(PadFamily.PlayStation, "playstation#PadEast", "playstation#PadSouth")]
    [InlineData(PadFamily.Switch, "switch#PadEast", "switch#PadSouth")]
    [InlineData(PadFamily.Unknown, "xbox#PadEast", "keys#Space")]
    public void Texts_and_pictures_follow_the_device_and_the_language(PadFamily family, string back, string jump)
    {
        using var game = Prompted().Frames(5);
        var (label, picture) = (game.Find<Label>(), game.Find("Jump").Require<Image>());
        Assert.Equal(("<sprite=keys#Escape> Back", "inline/keys#Space"), (label.Text, picture.Sprite?.Name));

        game.Runtime.Devices.ConnectPad(family);
        // The pad counts as the device in use after a press, and the frames give the manager time
        // to notice it.
        game.Press(Key.PadNorth).Frames(5);
        // No frame follows, so the label has to be rewritten as soon as the language is set.
        Localisation.Language = "German";

        Assert.Equal(($"<sprite={back}> Zurück", "inline/" + jump), (label.Text, picture.Sprite?.Name));
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.PadSouth, PadFamily.Xbox)]
    [InlineData(Key.PadSouth, PadFamily.PlayStation)]
    [InlineData(Key.PadSouth, PadFamily.Switch)]
    public void Every_placeholder_has_a_picture_on_every_device(Key used, PadFamily family = default)
    {
        using var game = Prompted();
        // In the keyboard row this plugs in a pad of the default family, but the key pressed next
        // is a keyboard one.
        game.Runtime.Devices.ConnectPad(family);
        var label = game.Press(used).Frames(5).Find<Label>();
        var placeholders = Prompts.Table.mappedActions.ConvertAll(mapped => mapped.tag);

        // Each placeholder should turn into one sprite, which counts as one character, while the
        // surrounding tags count as none. The character count then equals the number of
        // placeholders, and an empty MissingGlyphs means that each sprite was found.
        label.Text = Prompts.Table.WithButtons($"<s>{string.Concat(placeholders)}</s>");

        Assert.Equal((placeholders.Count, ""), (label.CharacterCount, label.MissingGlyphs));
    }

    [Fact]
    public void The_prompts_of_the_first_screen_follow_a_pad_picked_up_there()
    {
        using var game = MenuGame.AtTitle();
        var prompts = Stage.FindAll<SetInputPromptOnText>();
        // Without this the final check could pass for nothing, since it also holds for an empty
        // list or for prompts that never showed a key.
        Assert.Contains(prompts, prompt => prompt.text.Text.Contains("keys#", StringComparison.Ordinal));

        game.Runtime.Devices.ConnectPad(PadFamily.PlayStation);
        game.Press(Key.PadNorth).Frames(5);

        Assert.All(prompts, prompt => Assert.DoesNotContain("keys#", prompt.text.Text, StringComparison.Ordinal));
    }

    private static TestGame Prompted() => TestGame.On(scene =>
    {
        scene.Child("Input").Add(new InputManager { disableInputs = new(), disableMovement = new() });
        var canvas = scene.AddCanvas("Canvas", 0);
        canvas.Hint("Hints/back");
        canvas.Element("Jump", 64, 64).ButtonPicture(InputActions.Jump);
    });
}
