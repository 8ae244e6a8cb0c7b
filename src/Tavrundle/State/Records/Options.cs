namespace Tavrundle.State;

/// <summary>A player's settings, in one bit field. Tips, the instruction bar and help are stored, but always shown.</summary>
internal sealed class Options(string id = "") : GameVarInt(id)
{
    private const int MusicBit = 0;
    private const int SoundBit = 1;
    private const int TipsBit = 2;
    private const int InstructionBarBit = 3;
    private const int HelpBit = 4;
    private const int OnlineStatusBit = 11;
    private const int RatingBit = 12;
    private const int NotificationsBit = 13;
    private const int NotificationSoundBit = 14;
    private const int MarkerBit = 15;

    private const int LocaleShift = 5;
    private const int LocaleMask = 0b11_1111;
    private const int AllButMusicAndSound = 0xFFFC;

    public int GetOptions() => Value;

    /// <summary>A field without the marker bit has never been set: all but its music and sound bits are switched on.</summary>
    public void SetOptions(int opt) => Value = (opt & (1 << MarkerBit)) != 0 ? opt : opt | AllButMusicAndSound;

    public bool GetBit(int i) => (Value & (1 << i)) != 0;

    public void SetBit(int i, bool val) => Value = val ? Value | (1 << i) : Value & ~(1 << i);

    /// <summary>The locale number; a field with every locale bit set has none and reads 0.</summary>
    public int GetLocale() => ((Value >> LocaleShift) & LocaleMask) is var locale and not LocaleMask ? locale : 0;

    public void SetLocale(int locale) => Value = (Value & ~(LocaleMask << LocaleShift)) | ((locale & LocaleMask) << LocaleShift);

    public bool GetMusicIsOn() => GetBit(MusicBit);

    public void SetMusicIsOn(bool val) => SetBit(MusicBit, val);

    public bool GetSoundIsOn() => GetBit(SoundBit);

    public void SetSoundIsOn(bool val) => SetBit(SoundBit, val);

    public bool GetTipsEnabled() => true;

    public void SetTipsEnabled(bool val) => SetBit(TipsBit, val);

    public bool GetInstructionBarEnabled() => true;

    public void SetInstructionBarEnabled(bool val) => SetBit(InstructionBarBit, val);

    public bool GetHelpEnabled() => true;

    public void SetHelpEnabled(bool val) => SetBit(HelpBit, val);

    public bool GetShowOnlineStatus() => GetBit(OnlineStatusBit);

    public void SetShowOnlineStatus(bool val) => SetBit(OnlineStatusBit, val);

    public bool GetShowRating() => GetBit(RatingBit);

    public void SetShowRating(bool val) => SetBit(RatingBit, val);

    public bool GetNotificationsEnabled() => GetBit(NotificationsBit);

    public void SetNotificationsEnabled(bool val) => SetBit(NotificationsBit, val);

    public bool GetNotificationSoundEnabled() => GetBit(NotificationSoundBit);

    public void SetNotificationSoundEnabled(bool val) => SetBit(NotificationSoundBit, val);
}
