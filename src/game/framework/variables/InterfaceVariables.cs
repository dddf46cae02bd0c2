/*
 * Lets data assets reach a scene's interface parts: each binder looks up a component on its own
 * object when enabled, and writes it to the asset it is wired to.
 */
namespace Orrwn.Game;

public sealed class ScriptableButton : ScriptableReference<Button>;

public sealed class ScriptableEventSystem : ScriptableReference<Selection>;

public sealed class ScriptableRichText : ScriptableReference<Label>;

public sealed class ScriptableCanvasGroupFader : ScriptableReference<CanvasGroupFader>;

/// <summary>
/// Holds a Label as ScriptableRichText does, but is a separate type, so neither asset can be wired
/// where the other is expected.
/// </summary>
public sealed class ScriptableText : DataAsset
{
    public Label? Text { get => field.Live(); set; }
    public Label? TextField { get => Text; set => Text = value; }
}

public sealed class SetTextReference : Binder
{
    public required ScriptableText Text;

    protected override void Bind() => Text.Text = Node.Get<Label>();
}

public sealed class SetRichTextReference : Binder
{
    public required ScriptableRichText scriptableRichText;

    protected override void Bind() => scriptableRichText.value = Node.Get<Label>();
}

public sealed class SetCanvasGroupFaderReference : Binder
{
    public required ScriptableCanvasGroupFader scriptableCanvasGroupFader;

    protected override void Bind() => scriptableCanvasGroupFader.value = Node.Get<CanvasGroupFader>();
}
