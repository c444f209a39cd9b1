namespace Sugarsail.Game;

// The music and sound switches of the settings.
public sealed partial class GameEntry
{
    private static readonly AudioKey[] MusicTracks =
        [AudioKey.bg_music_level, AudioKey.merrychristmas, AudioKey.bg_music_game1, AudioKey.bg_music_game2];

    /// <summary>The saved volume, as last read.</summary>
    public float MusicVolume { get; private set; }

    /// <inheritdoc cref="MusicVolume"/>
    public float SFXVolume { get; private set; }

    public static bool GetMusic() => (Instance.MusicVolume = AudioPlayManager.SavedVolume(AudioPlayManager.MusicVolumeKey)) > 0;

    public static bool GetSFX() => (Instance.SFXVolume = AudioPlayManager.SavedVolume(AudioPlayManager.SFXVolumeKey)) > 0;

    /// <summary>Switches the music off if it is on, and on if it is off.</summary>
    public static void SetMusic()
    {
        int volume = GetMusic() ? 0 : 1;
        Logger.Info($"  SetMusic  {volume} ");
        AudioPlayManager.MusicVolume = volume;
        AudioPlayManager.SaveVolume();
    }

    /// <summary>Switches the sound effects off if they are on, and on if they are off.</summary>
    public static void SetSFX()
    {
        int volume = GetSFX() ? 0 : 1;
        Logger.Info($"  SetSFX  {volume} ");
        AudioPlayManager.SFXVolume = volume;
        AudioPlayManager.SaveVolume();
    }

    public void InitAudio()
    {
        foreach (var track in MusicTracks)
            AudioPlayManager.LoadMusic(AudioPlayManager.NameOf(track));
        MusicVolume = AudioPlayManager.SavedVolume(AudioPlayManager.MusicVolumeKey);
        SFXVolume = AudioPlayManager.SavedVolume(AudioPlayManager.SFXVolumeKey);
    }
}
