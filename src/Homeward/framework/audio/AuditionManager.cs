/*
 * Builds a lookup from sound type to clip when it awakes, then reads the two stored switches when
 * it starts. Music runs through the single looping audioSource, while each effect opens its own
 * AudioClipView at the camera. The switches live in the host's preferences; curBGMVoice and
 * curYinXiaoVoice are copies that Init refreshes after every change. Gun shots are queued as a
 * count that OnFrame works off.
 */
namespace Homeward.Framework;

/// <summary>Plays the looping music and the one-shot effects, as far as the player's two switches allow.</summary>
public sealed class AuditionManager : Component
{
    public required AudioSource audioSource;
    public required AudioStruct[] audioStructs;
    public AudioClipType curAudioClipType;
    public bool mute;

    /// <summary>The effects switch (YinXiao): 1 on, 0 off.</summary>
    public float curYinXiaoVoice;
    /// <summary>
    /// The music switch, 1 on and 0 off. It stays 0 until Init has run, so PlayBGM does nothing
    /// before then.
    /// </summary>
    public float curBGMVoice;

    private const string MusicKey = "BGM";
    private const string EffectsKey = "YinXiao";
    private const float playGunTime = 0.5f;
    private const float MusicFadeTime = 1;

    private readonly Dictionary<AudioClipType, AudioClip> audioDic = [];
    private Node mainCameraTrans = null!;
    private int waitToPlayGunIndex;
    private float playGunTimer;

    public static AuditionManager Instance { get; private set; } = null!;

    public void Init()
    {
        RefreshBGMVoice();
        RefreshYinXiaoVoice();
    }

    public void RefreshBGMVoice()
    {
        curBGMVoice = audioSource.Volume = ReadSwitch(MusicKey);
        audioSource.Mute = curBGMVoice <= 0;
    }

    public void RefreshYinXiaoVoice() => curYinXiaoVoice = ReadSwitch(EffectsKey);

    public void OpenBGM() => SetSwitch(MusicKey, 1);

    public void CloseBGM() => SetSwitch(MusicKey, 0);

    public void OpenAudio() => SetSwitch(EffectsKey, 1);

    public void CloseAudio() => SetSwitch(EffectsKey, 0);

    /// <summary>Starts the music unless it is already playing.</summary>
    public void PlayBGM(AudioClipType type)
    {
        if (curBGMVoice <= 0 || !audioDic.TryGetValue(type, out var clip))
        {
            return;
        }

        if (audioSource.Clip != clip)
        {
            audioSource.Clip = clip;
            audioSource.Play();
        }

        curAudioClipType = type;
    }

    public void StopBGM() => audioSource.Stop();

    /// <summary>
    /// Fades the current music out over one second, then swaps the clip at full volume. Mute is not
    /// touched, so music that is switched off stays silent. The type must have a clip in audioDic,
    /// because the indexer throws for a missing key.
    /// </summary>
    public void FadePlayBGM(AudioClipType type) =>
        Tween.Value(audioSource, audioSource.Volume, 0, MusicFadeTime, volume => audioSource.Volume = volume)
            .OnComplete(() =>
            {
                (audioSource.Volume, audioSource.Clip, curAudioClipType) = (1, audioDic[type], type);
                audioSource.Play();
            });

    public void PlayVoice(AudioClipType type)
    {
        // The mute flag holds back effects only; the music has its own Mute on audioSource.
        if (!mute && curYinXiaoVoice >= 1 && audioDic.TryGetValue(type, out var clip))
        {
            Panels.OpenSingle<AudioClipView>(null, mainCameraTrans.WorldPosition, clip);
        }
    }

    /// <summary>Effects always sound at the camera, wherever they are asked for.</summary>
    public void PlayVoice(AudioClipType type, Vector2 position) => PlayVoice(type);

    /// <summary>Fires shots half a second apart, the first on the next frame.</summary>
    public void PlayGun(int count) => (waitToPlayGunIndex, playGunTimer) = (count, playGunTime);

    protected override void OnAwake()
    {
        Instance = this;
        ShowDic();
        mainCameraTrans = Stage.Current.Camera;
    }

    protected override void OnStart() => Init();

    protected override void OnFrame(float deltaTime)
    {
        if (waitToPlayGunIndex <= 0)
        {
            return;
        }

        playGunTimer += deltaTime;
        // PlayGun presets the timer to 0.5, so the first frame already passes this test. With a
        // count of 3, shots fall at about 0, 0.5 and 1 second, each a little late because the
        // surplus is dropped.
        if (playGunTimer >= playGunTime)
        {
            PlayVoice(AudioClipType.Gun);
            (waitToPlayGunIndex, playGunTimer) = (waitToPlayGunIndex - 1, 0);
        }
    }

    private static float ReadSwitch(string key)
    {
        var preferences = Host.Current.Preferences;
        // A missing key is stored as 1, so both sounds start switched on.
        if (!preferences.Has(key))
        {
            preferences.SetFloat(key, 1);
        }

        return preferences.GetFloat(key);
    }

    private void SetSwitch(string key, float value)
    {
        Host.Current.Preferences.SetFloat(key, value);
        // Rereads both switches, so the change reaches audioSource at once.
        Init();
    }

    private void ShowDic()
    {
        foreach (var (type, clip) in audioStructs)
        {
            // On a duplicate type the first clip is kept and the later one is only logged.
            if (!audioDic.TryAdd(type, clip))
            {
                Log.Error("key有重复");
            }
        }
    }
}
