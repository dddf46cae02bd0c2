/*
 * Turns keys and input actions into button pictures, either as sprites for images or as sprite
 * tags inside text. Table is built once, in the static initialiser, and labels hand it to the
 * component that swaps their placeholders. ButtonPicture serves a lone image instead and looks up
 * the bound keys itself. PictureOf and TagOf both take their name from NameOf, so a key has the
 * same name in an image as in a line of text.
 */
using System.Runtime.CompilerServices;

namespace Orrwn.Content;

/// <summary>
/// The placeholders that texts may hold, such as <c>&lt;Input=Interact&gt;</c>, and the button pictures for them.
/// </summary>
public static class Prompts
{
    /// <summary>
    /// Left, Right, Down and Up are written out because two names share one axis action. The others
    /// go through Tag, which cuts the constant's name from the source: InputActions.Jump becomes
    /// &lt;Input=Jump&gt;. Renaming such a constant therefore changes the placeholder that texts
    /// must use.
    /// </summary>
    public static readonly PromptTable Table = new()
    {
        controllers =
        [
            Device(InputDeviceName.KeyboardController, "keys"),
            Device(InputDeviceName.XboxController, "xbox"),
            Device(InputDeviceName.Ps4Controller, "playstation"),
            Device(InputDeviceName.SwitchProController, "switch"),
            Device(InputDeviceName.UnknownController, "xbox"),
            Device(InputDeviceName.CustomController, "xbox"),
        ],
        mappedActions =
        [
            new("<Input=Left>", InputActions.Horizontal, AxisSide.Negative), new("<Input=Right>", InputActions.Horizontal),
            new("<Input=Down>", InputActions.Vertical, AxisSide.Negative), new("<Input=Up>", InputActions.Vertical),
            Tag(InputActions.Walk), Tag(InputActions.Jump), Tag(InputActions.Interact), Tag(InputActions.Attack),
            Tag(InputActions.Dash), Tag(InputActions.Roll), Tag(InputActions.UseItem), Tag(InputActions.Rain),
            Tag(InputActions.PauseMenu), Tag(InputActions.NotebookMenu),
            Tag(InputActions.NotebookTabLeft), Tag(InputActions.NotebookTabRight),
            Tag(InputActions.UISubmit), Tag(InputActions.Back), Tag(InputActions.UIDelete),
            Tag(InputActions.Next), Tag(InputActions.Cancel),
        ],
    };

    /// <summary>Makes an element show the button of an action on the device in hand.</summary>
    public static Image ButtonPicture(this Node element, int action)
    {
        // Both keys are looked up once, when the element is built, so a later change of binding
        // does not reach these pictures.
        var key = Input.Player.KeyFor(action, Input.Devices.Keyboard);
        var button = Input.Player.KeyFor(action, Input.Devices.Touch);
        var image = element.Add(new Image { KeepsAspect = true });
        // The pads share one key, found through the touch device, and differ only in the sheet its
        // picture comes from.
        element.Add(new SetInputPromptImage
        {
            prompt = image,
            keyboardPrompt = PictureOf(key, "keys"),
            xboxControllerPrompt = PictureOf(button, "xbox"),
            ps4ControllerPrompt = PictureOf(button, "playstation"),
            SwitchProControllerPrompt = PictureOf(button, "switch"),
        });
        return image;
    }

    /// <param name="sheet">The file under <c>art/inline</c> that holds the device's buttons.</param>
    public static Sprite PictureOf(Key key, string sheet) => Sprite.Of("inline/" + NameOf(key, sheet));

    /// <inheritdoc cref="PictureOf"/>
    public static string TagOf(Key key, string sheet) => $"<sprite={NameOf(key, sheet)}>";

    /// <summary>
    /// Keys from StickLeft upwards ignore the device's sheet: StickLeft gives "stick#StickLeft" for
    /// every device. This leans on the order of the Key enum, so a member placed after StickLeft is
    /// looked for among the stick pictures too.
    /// </summary>
    private static string NameOf(Key key, string sheet) => $"{(key >= Key.StickLeft ? "stick" : sheet)}#{key}";

    /// <summary>
    /// Lists every member of Key, whether or not the device has it, with the key's number as the
    /// entry's index. A new key thus enters all the device tables without a change here.
    /// </summary>
    private static ControllerEntry Device(InputDeviceName device, string sheet) =>
        new(device, [.. Enum.GetValues<Key>().Select(key => new SpriteTagEntry((int)key, TagOf(key, sheet), null, null))]);

    /// <summary>A placeholder is named after its action's constant.</summary>
    private static ActionsAndAxis Tag(int action, [CallerArgumentExpression(nameof(action))] string constant = "") =>
        new($"<Input={constant.Split('.')[^1]}>", action);
}
