/*
 * Exercises sound effects and background music through AudioPlayManager, reading its static player
 * and the list of sounds the host was asked to play. Timing matters throughout: the tests run the
 * host for part of a fade or a repeat gap and then look at volumes and counts. The constructor
 * starts the game, which the manager needs before its first call.
 */
namespace Sugarsail.Game.Tests;

public sealed class AudioPlayTests : FrameworkTest
{
    public AudioPlayTests() => Start();

    /// <summary>
    /// Looked up anew at each use, because the entry exists only after music has been requested and
    /// a restart replaces the player's state.
    /// </summary>
    private static AudioAsset Music => AudioPlayManager.a2DPlayer.bgMusicDic[0];

    /// <summary>
    /// A repeat after 0.2 seconds is dropped and one after 0.35 is heard; nowPlay skips that check.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false, 1)]
    [InlineData(0.2f, true, 2)]
    [InlineData(0.35f, false, 2)]
    public void ASoundDoesNotRepeatTooSoon(float gap, bool nowPlay, int heard)
    {
        AudioPlayManager.PlaySFX2D(AudioKey.button);
        Host.Run(gap);
        AudioPlayManager.PlaySFX2D(AudioKey.button, nowPlay);
        Host.Step();
        Assert.Equal(heard, Host.Services.Sounds.Count);
    }

    [Fact]
    public void SourcesAreAddedAtNeedAndTrimmedLater()
    {
        (AudioPlayManager.TotleVolume, AudioPlayManager.SFXVolume) = (0.5f, 0.8f);
        for (int i = 0; i < 12; i++)
            AudioPlayManager.PlaySFX2D(AudioKey.button, nowPlay: true);
        // The two volumes multiply: 0.5 × 0.8 = 0.4. All twelve sounds have a source of their own
        // because nowPlay lets them overlap.
        Assert.Equal(Enumerable.Repeat(0.4f, 12), AudioPlayManager.a2DPlayer.sfxList.Select(au => au.audioSource.Volume));

        // Five seconds are enough for the sounds to end and the surplus to be removed, from twelve
        // sources down to ten.
        Host.Run(5);
        Assert.Equal(10, AudioPlayManager.Instance.Node.Components.OfType<AudioSource>().Count());
    }

    [Fact]
    public void ATrackFadesOutBeforeTheNextAndTheLatestRequestWins()
    {
        AudioPlayManager.PlayMusic2D(AudioKey.bg_music_level);
        AudioPlayManager.PlayMusic2D(AudioKey.bg_music_game1);
        Host.Run(0.25f);
        // A quarter second in, the old track is at half volume, so the fade takes about half a
        // second. By 0.55 seconds the next track plays at full volume.
        Assert.Equal(0.5f, Music.audioSource.Volume, 0.01f);
        Host.Run(0.3f);
        Assert.Equal(("bg_music_game1", 1), (Music.assetName, Music.audioSource.Volume));

        AudioPlayManager.PlayMusic2D(AudioKey.bg_music_level);
        Host.Run(0.2f);
        AudioPlayManager.PlayMusic2D(AudioKey.bg_music_game1);
        Host.Run(1);
        // The level track requested second time round was replaced during the fade and never
        // reached the host. The game track was started afresh, hence its two entries.
        Assert.Equal(["Audio/bg_music_level", "Audio/bg_music_game1", "Audio/bg_music_game1"], Host.Services.Sounds);
    }

    [Fact]
    public void MusicSwitchedOffIsSilentAtOnceAndAfterARestart()
    {
        AudioPlayManager.PlayMusic2D(AudioKey.bg_music_level);
        // SetMusic takes no value but flips the setting: this call turns music off and the one at
        // the end turns it on.
        GameEntry.SetMusic();
        Assert.Equal(0, Music.audioSource.Volume);

        Start();
        AudioPlayManager.PlayMusic2D(AudioKey.bg_music_level);
        AudioPlayManager.PlayMusic2D(AudioKey.bg_music_game1);
        // Tracks still change while music is off, so switching it on reveals the track requested
        // last.
        Host.Run(1);
        Assert.Equal((false, true, 0), (GameEntry.GetMusic(), GameEntry.GetSFX(), Music.audioSource.Volume));
        GameEntry.SetMusic();
        Assert.Equal(("bg_music_game1", 1), (Music.assetName, Music.audioSource.Volume));
    }
}
