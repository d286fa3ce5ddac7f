/*
 * Turns numeric sound ids into bundle names and plays them: effects each on a fresh source, music
 * through PlayMusic, which cross-fades between two sources. PlayVoice picks the route, and both
 * routes wait in WithClip for the clip, so the sound may start in a later frame than the call.
 * Recent effects are tracked by name in dicSound and listNames, which Add and Forget change
 * together. InitData has to run first, because it creates the two music sources.
 */
using System.Globalization;

namespace Reefside.Game;

/// <summary>Plays effects, each on a source of its own, and cross-fades the music.</summary>
public sealed partial class SoundManager : BaseManagerBehaviour<SoundManager>
{
    const int MaxSaveNum = 10;
    const int LastPlainId = 79999;
    const int MusicKind = 0;
    const int EffectKind = 1;

    // The effects played last, oldest first; older ones give their cached clip back.
    readonly Dictionary<string, SoundSource> dicSound = [];
    readonly List<string> listNames = [];

    public float m_fSoundVolume;
    /// <summary>
    /// A fade reads this every frame, but between fades a new value is heard only after SetVolume.
    /// </summary>
    public float m_fMusicVolume;

    /// <summary>
    /// Id 79999 gives sound/sound_79999, and 80000 gives sound/eff_80000.
    /// </summary>
    public static string GetNameByID(int id) => (id > LastPlainId ? "sound/eff_" : "sound/sound_") + id;

    public static int GetTypeByID(int id) => (SoundType)id is SoundType.MainBgm or SoundType.InstanceZonesBgm ? MusicKind : EffectKind;

    public override void InitData()
    {
        // Both sources must exist before LoadConfig, which ends by setting their volume.
        LastMusicAudio = Owner.Add<SoundSource>();
        CurMusicAudio = Owner.Add<SoundSource>();
        LoadConfig();
    }

    /// <summary>Takes over the player's sound and music options. Effects that are playing keep their volume.</summary>
    public void LoadConfig()
    {
        m_fSoundVolume = LocalDataManager.Ins.HasOption(Options.SOUND) ? 1 : 0;
        m_fMusicVolume = LocalDataManager.Ins.HasOption(Options.MUSIC) ? 1 : 0;
        SetVolume();
    }

    public void SaveConfig()
    {
        m_fSoundVolume = Maths.Clamp01(m_fSoundVolume);
        m_fMusicVolume = Maths.Clamp01(m_fMusicVolume);
        Preferences.SetString("SoundVolume", m_fSoundVolume.ToString(CultureInfo.InvariantCulture));
        Preferences.SetString("MusicVolume", m_fMusicVolume.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Used when an effect starts: 0.5 here and a volumePer of 0.5 play it at 0.25.
    /// </summary>
    public void SetSoundVolume(float volume) => m_fSoundVolume = volume;

    public void PlayVoice(SoundType id, bool loop = false, float volume = 1, bool isPause = false) => PlayVoice((int)id, volume, loop, isPause);

    public void PlayVoice(int id, float volume = 1, bool loop = false, bool isPause = false)
    {
        if (GetTypeByID(id) == MusicKind)
            PlayMusic(GetNameByID(id), loop, isPause);
        else
            PlaySound(GetNameByID(id), loop, volume);
    }

    public void PlaySound(string abSoundName, bool loop, float volumePer) => WithClip(abSoundName, clip =>
    {
        SoundSource source = Owner.Add<SoundSource>();
        source.Clip = clip;
        source.Volume = m_fSoundVolume * volumePer;
        source.Loop = loop;
        source.Play();
        Add(abSoundName, source);
        if (!loop)
            source.Destroy(clip.Length);
    });

    public void Add(string abName, SoundSource asource)
    {
        // One source is tracked per name: the first stays, and further copies play untracked.
        if (dicSound.ContainsKey(abName) || asource.Clip is null)
            return;
        // Making room before adding keeps the list at ten names or fewer.
        if (listNames.Count >= MaxSaveNum)
            Forget(listNames[0]);
        dicSound[abName] = asource;
        listNames.Add(abName);
    }

    public void StopSound(int id) => Forget(GetNameByID(id)).OrNull()?.Destroy();

    /// <summary>Gives an object a looping source with this sound, stopped, for the caller to play.</summary>
    public void AddAudioSource(SceneObject obj, int id, Action<SoundSource>? cb)
    {
        string name = GetNameByID(id);
        SourceManager.Ins.Load<SoundClip>(name, clip =>
        {
            if (clip is null)
            {
                Debugs.LogError("声音文件不存在: " + name);
                return;
            }
            SoundSource source = obj.GetOrAdd<SoundSource>();
            source.Stop();
            source.Clip = clip;
            source.Volume = 1;
            source.Loop = true;
            cb?.Invoke(source);
        });
    }

    /// <summary>
    /// Takes the name out of both collections, gives the bundle back and leaves destroying the
    /// source to the caller. StopMusic repeats this on listNames[0] until the list is empty, so a
    /// name listed but missing from dicSound would keep it looping forever.
    /// </summary>
    SoundSource? Forget(string name)
    {
        if (!dicSound.Remove(name, out SoundSource? source))
            return null;
        listNames.Remove(name);
        SourceManager.Ins.UnloadResAndDepend(name);
        return source;
    }

    static void WithClip(string bundleName, Action<SoundClip> play)
    {
        if (string.IsNullOrEmpty(bundleName))
            return;
        SourceManager.Ins.Load<SoundClip>(bundleName, clip =>
        {
            if (clip is not null)
                play(clip);
        });
    }
}
