/*
 * Keeps the settings and unlocks that all slots share, under keys without a slot number, so
 * clearing or loading a slot leaves them alone. OnCreate reads them into memory, and each saver
 * then updates both memory and the file. The lists are rewritten whole from memory, so a save made
 * before they are read would replace what the file holds.
 */
namespace Orrwn.Game;

// What belongs to no slot: the volumes, the gallery and the achievements.
public sealed partial class SaveManager
{
    public List<int> UnlockedGalleryArt = [];

    /// <summary>How many pictures were unlocked when the gallery last announced one, and when the player last looked.</summary>
    public int UnlockedGalleryArtNotified, UnlockedGalleryArtChecked;

    public List<int> UnlockedAchivements = [];

    public void SaveMasterVolume(float volume) => CurrentMasterVolume = SaveVolume(SaveKeys.MasterVolume, volume);

    public void SaveMusicVolume(float volume) => CurrentMusicVolume = SaveVolume(SaveKeys.MusicVolume, volume);

    public void SaveSFXVolume(float volume) => CurrentSFXVolume = SaveVolume(SaveKeys.SFXVolume, volume);

    public void LoadGalleryData()
    {
        UnlockedGalleryArt = SaveFormat.SoundNumbers(store.GetString(SaveKeys.UnlockedArt));
        UnlockedGalleryArtNotified = store.GetInt(SaveKeys.UnlockedArtNotified);
        UnlockedGalleryArtChecked = store.GetInt(SaveKeys.UnlockedArtChecked);
    }

    public void SaveGalleryArt(int index) => SaveInList(SaveKeys.UnlockedArt, UnlockedGalleryArt, index);

    public void SaveGalleryArtNotified() => UnlockedGalleryArtNotified = SaveArtCount(SaveKeys.UnlockedArtNotified);

    public void SaveGalleryArtChecked() => UnlockedGalleryArtChecked = SaveArtCount(SaveKeys.UnlockedArtChecked);

    public void CheckForAllGalleryArtAchievement()
    {
        // Met from the sixteenth picture on. SaveGalleryArt does not call this, so whoever unlocks
        // a picture has to.
        if (UnlockedGalleryArt.Count > 15) AchievementManager.Unlock(AchievementManager.AllGalleryArt);
    }

    public void LoadAchievements() =>
        UnlockedAchivements = SaveFormat.SoundNumbers(store.GetString(SaveKeys.UnlockedAchievements));

    public void SaveAchievement(int number) => SaveInList(SaveKeys.UnlockedAchievements, UnlockedAchivements, number);

    public bool IsAchievementUnlocked(int number) => UnlockedAchivements.Contains(number);

    private void LoadVolumes()
    {
        CurrentMasterVolume = LoadVolume(SaveKeys.MasterVolume);
        CurrentMusicVolume = LoadVolume(SaveKeys.MusicVolume);
        CurrentSFXVolume = LoadVolume(SaveKeys.SFXVolume);
        RevisedAudioManager.ApplySavedVolumes();
    }

    private float LoadVolume(string key)
    {
        // A missing key counts as full volume, and a stored 1.7 becomes 1. The result goes back
        // under its key but reaches the file with a later save.
        var volume = Maths.Clamp01(store.GetFloat(key, 1));
        store.Set(key, volume);
        return volume;
    }

    private float SaveVolume(string key, float volume)
    {
        store.Set(key, volume);
        store.Save();
        return volume;
    }

    private int SaveArtCount(string key)
    {
        store.Set(key, UnlockedGalleryArt.Count);
        store.Save();
        return UnlockedGalleryArt.Count;
    }

    private void SaveInList(string key, List<int> list, int number)
    {
        // A number already in the list is not added again, though the list is still written.
        if (!list.Contains(number)) list.Add(number);
        store.Set(key, SaveFormat.List(list));
        store.Save();
    }
}
