namespace Orrwn.Game;

/// <summary>Keeps the button pictures in a translated text true to the device in hand.</summary>
public sealed class SetInputPromptOnText : Behaviour
{
    /// <summary>The label, whose term gives the text with its placeholders.</summary>
    public required Label text;

    public required PromptTable promptTable;

    private string lastText = "";

    public void ReplaceInputTags() => SearchAndReplace();

    /// <summary>Does nothing: the replacing stops by itself when this is disabled.</summary>
    public void StopReplaceInputTags() { }

    public void UpdatePrompts(InputDeviceName device)
    {
        if (lastText.Length > 0) SearchAndReplace();
    }

    public void UpdateLanguage() => StartRoutine(ReplaceNextFrame());

    /// <summary>Logs what each placeholder is bound to on the device in hand.</summary>
    public void PrintElementIdentifierId()
    {
        Log.Info($"{PromptTable.CurrentDevice}");
        foreach (var mapped in promptTable.mappedActions)
        {
            var key = PromptTable.BoundKey(mapped);
            Log.Info($"{mapped.tag}{mapped.action} =>  InputName: {key}  id: {(int)key}");
        }
    }

    protected override void OnEnable()
    {
        GameSettings.onChangeLanguage += UpdateLanguage;
        InputManager.Instance?.onInputDeviceHasChanged += UpdatePrompts;
    }

    protected override void OnDisable()
    {
        GameSettings.onChangeLanguage -= UpdateLanguage;
        InputManager.Instance?.onInputDeviceHasChanged -= UpdatePrompts;
    }

    private void SearchAndReplace()
    {
        lastText = Localisation.Translate(text.Term);
        text.Text = promptTable.WithButtons(lastText);
    }

    private IEnumerator<Wait> ReplaceNextFrame()
    {
        yield return Wait.Frame;
        SearchAndReplace();
    }
}
