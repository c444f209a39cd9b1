namespace Sugarsail.Game;

/// <summary>Plays music and sound effects by name, and keeps the volumes.</summary>
public sealed class AudioPlayManager : Component
{
    internal const string MusicVolumeKey = "MusicVolume";
    internal const string SFXVolumeKey = "SFXVolume";

    private const string TotleVolumeKey = "TotleVolume";
    private const string Record = "GameSettingData";
    private const float TrimIntervalSeconds = 4;

    /// <summary>A sound is not started again this soon after itself (300 ms), or a cascade would be deafening.</summary>
    private const int RepeatGuardFrames = 3 * Stage.FramesPerSecond / 10;

    /// <summary>The frame in which each sound was last started.</summary>
    private readonly Dictionary<string, long> dPlayeTime = [];

    private readonly Dictionary<string, AudioClip> dClips = [];
    private readonly Audio2DPlayer player2D;
    private readonly Audio3DPlayer player3D;
    private float totleVolume = 1;
    private float musicVolume = 1;
    private float sfxVolume = 1;
    private float runTimeCount;

    private AudioPlayManager() => (player2D, player3D) = (new(this), new(this));

    public static AudioPlayManager Instance => Slot<AudioPlayManager>.Value!;

    public static Audio2DPlayer a2DPlayer => Instance.player2D;

    public static Audio3DPlayer a3DPlayer => Instance.player3D;

    /// <summary>The total volume, which scales the other two.</summary>
    public static float TotleVolume { get => Instance.totleVolume; set => Instance.SetVolume(out Instance.totleVolume, value); }

    public static float MusicVolume { get => Instance.musicVolume; set => Instance.SetVolume(out Instance.musicVolume, value); }

    public static float SFXVolume { get => Instance.sfxVolume; set => Instance.SetVolume(out Instance.sfxVolume, value); }

    public static void Init()
    {
        Slot<AudioPlayManager>.Value = new Node("[AudioManager]").MakePersistent().Add(new AudioPlayManager());
        TotleVolume = SavedVolume(TotleVolumeKey);
        MusicVolume = SavedVolume(MusicVolumeKey);
        SFXVolume = SavedVolume(SFXVolumeKey);
    }

    public static void SaveVolume()
    {
        RecordManager.SaveRecord(Record, TotleVolumeKey, TotleVolume);
        RecordManager.SaveRecord(Record, MusicVolumeKey, MusicVolume);
        RecordManager.SaveRecord(Record, SFXVolumeKey, SFXVolume);
    }

    /// <summary>The clip name in a row of the sound table.</summary>
    public static string NameOf(AudioKey key) => DataAudio.Instance.GetContentByKeyAndType(key, AudioType.name);

    public static void LoadMusic(string name) => GetAudioClip(name);

    /// <summary>Loops a track as the scene's music.</summary>
    public static void PlayMusic2D(AudioKey key) => PlayMusic2D(NameOf(key), channel: 0);

    /// <summary>Plays music on a channel. A track playing there fades out over <paramref name="fadeTime"/> first.</summary>
    public static void PlayMusic2D(
        string name, int channel, float volumeScale = 1, bool isLoop = true, float fadeTime = 0.5f, float delay = 0) =>
        a2DPlayer.PlayMusic(name, channel, volumeScale, isLoop, fadeTime, delay);

    public static void PlaySFX2D(AudioKey key, bool nowPlay = false, float volumeScale = 1) =>
        PlaySFX2D(NameOf(key), nowPlay, volumeScale);

    /// <param name="nowPlay">Plays it even if the same sound was started within the last 300 ms.</param>
    public static void PlaySFX2D(string name, bool nowPlay = false, float volumeScale = 1) =>
        a2DPlayer.PlaySFX(name, nowPlay, volumeScale);

    public static AudioClip? GetAudioClip(string name)
    {
        var clips = Instance.dClips;
        if (clips.TryGetValue(name, out var clip))
            return clip;
        if (Resources.Load<AudioClip>("Audio/" + name) is { } loaded)
            return clips[name] = loaded;

        Logger.Error("Can not find AudioClip:" + name);
        return null;
    }

    internal static float SavedVolume(string key) => RecordManager.GetFloatRecord(Record, key, 1);

    /// <summary>Notes a start of this sound, unless the last one was too recent.</summary>
    internal bool PassRepeatGuard(string name)
    {
        if (dPlayeTime.TryGetValue(name, out long started) && Time.Frame - started <= RepeatGuardFrames)
            return false;

        dPlayeTime[name] = Time.Frame;
        return true;
    }

    protected override void OnUpdate()
    {
        player2D.UpdateFades();
        runTimeCount -= Time.RealDelta;
        if (runTimeCount > 0)
            return;

        runTimeCount = TrimIntervalSeconds;
        player2D.Trim();
        player3D.Trim();
    }

    private void SetVolume(out float volume, float value)
    {
        volume = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 1);
        player2D.SetVolumes(totleVolume * musicVolume, totleVolume * sfxVolume);
        player3D.SetVolumes(totleVolume * musicVolume, totleVolume * sfxVolume);
    }
}
