namespace Orrwn.Game;

/// <summary>What doors, shrines and people have in common: a prompt, and a press that is meant for them.</summary>
public static class Interaction
{
    /// <summary>Whether the player is at large in the world: not paused, spoken to, led along or coming back to life.</summary>
    public static bool PlayerIsFree =>
        Time.Scale > 0.1f && !DialogsHandler.inDialog && InputManager.Instance is not { disableInputs.Bool: true }
        && Input.Player.IsMapEnabled((int)MapCategories.Player) && SaveManager.Instance is not { IsLoading: true };

    public static bool IsAsked => IsAskedWith(InputActions.Interact);

    public static bool IsAskedWith(int button) => ButtonsStateChecker.ButtonDownState.GetState(button) && PlayerIsFree;

    public static void ShowPrompt(this Animator prompt) => prompt.Play("ShowPrompt");

    /// <summary>Hides a prompt unless it is off already, and tells whether it was showing.</summary>
    public static bool HidePrompt(this Animator prompt)
    {
        if (prompt.IsIn("PromptOff")) return false;
        prompt.Play("HidePrompt");
        return true;
    }
}
