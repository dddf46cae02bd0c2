/*
 * Lets scene events act on the player with single calls. Most hand straight over to the save
 * manager, the sprite, the animator or the audio manager, and those that go through a nullable
 * Instance do nothing while it is null. The speed boost alone takes time: its routine calls
 * SetPace frame by frame until the pace is normal again.
 */
namespace Orrwn.Game;

// Small commands for scene events, which can always reach the player.
public sealed partial class PlayerController
{
    private const float CaffeineSeconds = 5;

    public static void AddMoneyStatic(int amount) => Instance?.AddMoney(amount);

    public static void AddMoneyStaticNoSound(int amount) => Instance?.AddMoney(amount, playSound: false);

    public void AddMoney(int amount, bool playSound = true)
    {
        // Without a save manager the call ends here, so neither the sound nor the counter reacts.
        if (SaveManager.Instance is not { Money: var before } save) return;
        save.SaveMoney(before + amount);
        if (playSound) getMoneySound?.Play();
        // The counter grows only if the saved balance really rose, so a negative amount leaves it
        // alone.
        if (save.Money > before) moneyToAddUI.IntField += amount;
    }

    public void UnlockArt(int index) => SaveManager.Instance?.SaveGalleryArt(index);

    public void SaveOnsen(int index) => SaveManager.Instance?.SaveOnsen(index);

    /// <summary>Marks the bat as gained, whatever the argument.</summary>
    public void SaveBat(bool value) => SaveManager.Has_KeyItem_Bat = true;

    public void HideSprite(bool value) => Sprite.Enabled = !value;

    public SpriteRenderer ReturnSpriteRenderer() => Sprite;

    public void PlayAnimation(string name) => anim.Play(name);

    public void LookUp(bool value) => anim.Play(value ? "Cutscenes.ForceLookUp" : "Cutscenes.StopLookUp");

    public void LookDown(bool value) => anim.Play(value ? "Cutscenes.ForceLookDown" : "Cutscenes.StopLookDown");

    /// <summary>Multiplies the player's speed, which then eases back to normal.</summary>
    public void SetCaffeineSpeedMultiplier(float multiplier) => StartRoutine(WearOff(multiplier));

    public void ReplaceMusicClip(AudioClip clip) => RevisedAudioManager.OverwritLeveleMusicClip(clip);

    public void PlayMusic(AudioClip clip)
    {
        Log.Info($"Player PlayMusic {clip}");
        RevisedAudioManager.PlayMusic(clip, 3, 0, false);
    }

    public void ChangeTimeScale(float scale) => Time.Scale = scale;

    private IEnumerator<Wait> WearOff(float multiplier)
    {
        // Here t goes from 0 to 1 in five seconds: a multiplier of 2 gives 1.5 after 2.5 seconds.
        for (var t = 0f; t < 1; t += Time.Delta / CaffeineSeconds)
        {
            SetPace(Maths.Lerp(multiplier, 1, t));
            yield return Wait.Frame;
        }

        // The last step of the loop stops short of 1, so the normal pace is set exactly.
        SetPace(1);
    }

    private void SetPace(float multiplier)
    {
        anim.Set("AnimatorSpeedMultiplier", multiplier);
        // Working from the default, not the current value, keeps the multiplier from compounding
        // frame after frame.
        runVelocity.Float = runVelocity.DefaultValue * multiplier;
    }
}
