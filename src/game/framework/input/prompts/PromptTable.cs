using System.Text.RegularExpressions;

namespace Orrwn.Game;

public enum AxisRange { Full, Positive, Negative }

public enum AxisSide { Positive, Negative }

/// <summary>The inline pictures of one button or axis, whose identifier is its <see cref="Key"/>.</summary>
public sealed record SpriteTagEntry(
    int elementIdentifierId, string spriteTag = "<sprite=1>",
    string? posSpriteTag = "<sprite=1>", string? negSpriteTag = "<sprite=1>");

public sealed record ControllerEntry(InputDeviceName deviceName, SpriteTagEntry[]? spriteTagEntries);

/// <summary>A placeholder in the texts, and the side of the action that it stands for.</summary>
public sealed record ActionsAndAxis(string tag = "<Input=>", int action = 0, AxisSide axisContribution = AxisSide.Positive);

/// <summary>Turns placeholders for actions into pictures of the buttons on the device in hand.</summary>
public sealed partial class PromptTable : DataAsset
{
    public required List<ControllerEntry> controllers;
    public required List<ActionsAndAxis> mappedActions;

    /// <summary>The device in hand; the keyboard where there is no input manager to tell.</summary>
    public static InputDeviceName CurrentDevice =>
        InputManager.Instance?.currentDeviceName ?? InputDeviceName.KeyboardController;

    [GeneratedRegex("<([^>]*)>")]
    private static partial Regex AnyTag { get; }

    /// <summary>The key of the device in hand that gives this side of the action.</summary>
    public static Key BoundKey(ActionsAndAxis mapped) => Input.Player.KeyFor(
        mapped.action,
        CurrentDevice == InputDeviceName.KeyboardController ? Input.Devices.Keyboard : Input.Devices.Touch,
        mapped.axisContribution == AxisSide.Negative);

    public string? GetTag(InputDeviceName device, int elementIdentifierId, AxisRange range)
    {
        var controller = controllers.Find(entry => entry.deviceName == device);
        if (controller is null) Log.Info($"{device} not found Tag for elementIdentifierId: {elementIdentifierId}");
        if (controller?.spriteTagEntries is not { } entries) return null;

        var found = Array.Find(entries, entry => entry.elementIdentifierId == elementIdentifierId);
        if (found is null) Log.Info($"{device} not found spriteTag for elementIdentifierId: {elementIdentifierId}");
        return range switch
        {
            AxisRange.Full => found?.spriteTag,
            AxisRange.Positive => found?.posSpriteTag ?? found?.spriteTag,
            AxisRange.Negative => found?.negSpriteTag ?? found?.spriteTag,
            _ => null,
        };
    }

    /// <summary>The text with a picture for each placeholder, or nothing where there is no picture. Other tags stay.</summary>
    public string WithButtons(string text) => AnyTag.Replace(text, tag =>
        mappedActions.Find(mapped => mapped.tag == tag.Value) is { } mapped
            ? GetTag(CurrentDevice, IdentifierOf(BoundKey(mapped)), AxisRange.Full) ?? ""
            : tag.Value);

    private static int IdentifierOf(Key key) => key == Key.None ? -1 : (int)key;
}
