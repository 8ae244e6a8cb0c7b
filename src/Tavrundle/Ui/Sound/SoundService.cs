/*
 * Maps game events to clip names, looks the clips up in SoundLibrary and sends them to the stage's
 * audio output. Fixed effects go through PlaySoundWithName, which stays silent when no clip is
 * found, whereas pair and event set sounds go through PlayOrDefault, which falls back to the
 * default sock clip. Both routes end in Play, where the sound option is checked.
 */
namespace Tavrundle.Ui;

/// <summary>Plays the game's effects and music as the player's options allow. It is silent until the player's state has arrived.</summary>
internal sealed partial class SoundService
{
    private const string DefaultSock = "defaultsock";

    private readonly IAudioOutput _audio = Stage.Current.Audio;

    public SoundService() => GameStateModel.Instance.RegisterOnSettingsChangedCallback(OnSettingsChanged);

    public static SoundService Instance => GameContext.Shared<SoundService>();

    /// <summary>
    /// Null until the game state is available, which the "== true" tests on the options treat as
    /// switched off.
    /// </summary>
    private static Options? Options => GameStateModel.Instance.IsGameStateAvailable() ? GameStateModel.Instance.GameState.Options : null;

    private static string? EventId => ConfigModel.Instance.CurrentEvent?.EventId;

    public void PlayPop() => PlaySoundWithName("popsound");

    public void PlayTada() => PlaySoundWithName("tada");

    public void PlayFanfare() => PlaySoundWithName("fanfare");

    public void PlayCoins() => PlaySoundWithName("coins");

    /// <summary>The bin is emptied.</summary>
    public void PlayBin() => PlaySoundWithName("papersound");

    public void PlayBubbles() => PlaySoundWithName("bubblesound");

    public void PlayTwinkle() => PlaySoundWithName("magicsound");

    public void PlayZap() => PlaySoundWithName("zap");

    public void PlayDrop() => PlaySoundWithName("dropsound");

    public void PlayWhoosh() => PlaySoundWithName("whoosh");

    public void PlayCash() => PlaySoundWithName("cashSound");

    public void PlaySlideIn() => PlaySoundWithName("slidein");

    public void PlaySlideOut() => PlaySoundWithName("slideout");

    public void PlayAlarm() => PlaySoundWithName("alarm");

    public void PlayButtonClick() => PlaySoundWithName("ButtonClick");

    public void PlaySendToBin() => PlaySoundWithName("bin");

    public void PlaySockSelect() => PlaySoundWithName("SockSelect");

    public void PlaySockDeselect() => PlaySoundWithName("SockDeselect");

    public void PlayMessage() => PlaySoundWithName("Message");

    public void PlayDefaultSock() => PlaySoundWithName(DefaultSock);

    public void PlayDefaultSet() => PlaySoundWithName("DefaultSet");

    public void PlaySoundWithName(string soundName) => Play(SoundLibrary.Find(soundName));

    public void PlayPairSound(int sockKey)
    {
        if (!SockDefinitions.IsEventSock(sockKey))
        {
            PlayOrDefault($"pair{SockDefinitions.GetBaseSockKey(sockKey)}");
            return;
        }

        // Event socks are numbered from 1: with the event id "fair", the key EVENT_SOCK_KEY + 2
        // gives "pairfair3". With no current event, the default sock is played.
        PlayOrDefault(EventId is { } id ? $"pair{id}{sockKey - SockDefinitions.EVENT_SOCK_KEY + 1}" : DefaultSock);
    }

    public void PlaySetSound(int key)
    {
        // Event sets are dealt with first. For other keys, a negative index or a null or empty
        // sound name ends at the default set.
        if (SetDefinitions.IsEventSet(key))
        {
            PlayEventSetSound();
        }
        else if (SetDefinitions.GetSetIndex(key) is >= 0 and var index && SetDefinitions.GetSetSound(index) is { Length: > 0 } name)
        {
            PlaySoundWithName(name);
        }
        else
        {
            PlayDefaultSet();
        }
    }

    public void PlayEventSetSound() => PlayOrDefault(EventId is { } id ? $"{id}set" : DefaultSock);

    /// <summary>
    /// If the default clip is not found either, Play gets null and does nothing.
    /// </summary>
    private void PlayOrDefault(string soundName) => Play(SoundLibrary.Find(soundName) ?? SoundLibrary.Find(DefaultSock));

    private void Play(AudioClip? clip)
    {
        // The option is read at every call, so a change applies from the next effect.
        if (clip is not null && Options?.GetSoundIsOn() == true)
        {
            _audio.Play(clip);
        }
    }
}
