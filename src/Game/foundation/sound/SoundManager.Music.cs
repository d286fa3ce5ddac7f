namespace Reefside.Game;

public sealed partial class SoundManager
{
    const float FadePerSecond = 0.8f;

    // A new piece starts on CurMusicAudio. The two swap when its fade ends, so between fades LastMusicAudio is the audible one.
    public SoundSource LastMusicAudio = null!;
    public SoundSource CurMusicAudio = null!;

    string m_szNowMusicName = "";
    string m_szSetMusicName = "";
    string m_szPrevMusicName = "";
    float m_fGradualChange;
    bool pause;
    bool firstChange;

    public void SetVolume() => SetBGMVolume(m_fMusicVolume);

    public void SetBGMVolume(float value) => LastMusicAudio.Volume = CurMusicAudio.Volume = value;

    public void SetMusicMute(bool mute) => LastMusicAudio.Mute = CurMusicAudio.Mute = mute;

    /// <summary>Fades a piece in. One that does not loop hands back to the piece before it when it ends.</summary>
    public void PlayMusic(string abMusicName, bool loop, bool isPause)
    {
        if (abMusicName == m_szNowMusicName && CurMusicAudio.Volume != 0)
            return;
        pause = isPause;
        WithClip(abMusicName, clip =>
        {
            m_szSetMusicName = abMusicName;
            m_fGradualChange = 1;
            CurMusicAudio.Clip = clip;
            CurMusicAudio.Volume = 0;
            CurMusicAudio.Loop = loop;
            // The current piece needs no fade. Its second copy stays stopped, or switching the music on would play both.
            if (abMusicName != m_szNowMusicName)
                CurMusicAudio.Play();
            else
                CurMusicAudio.Stop();
            firstChange |= !loop;
        });
    }

    public void StopMusic()
    {
        SetBGMVolume(0);
        LastMusicAudio.Clip = null;
        m_szNowMusicName = m_szSetMusicName = "";
        while (listNames.Count > 0)
            Forget(listNames[0]);
    }

    public void MusicUpdate()
    {
        if (m_szSetMusicName != m_szNowMusicName)
            AdvanceFade();
        if (firstChange && LastMusicAudio is { Clip: not null, IsPlaying: false })
        {
            PlayMusic(m_szPrevMusicName, loop: true, isPause: true);
            firstChange = false;
        }
    }

    protected override void OnFrame() => MusicUpdate();

    void AdvanceFade()
    {
        m_fGradualChange = Math.Max(m_fGradualChange - FadePerSecond * Clock.Delta, 0);
        CurMusicAudio.Volume = m_fMusicVolume * (1 - m_fGradualChange);
        LastMusicAudio.Volume = m_fMusicVolume * m_fGradualChange;
        if (m_fGradualChange > 0)
            return;

        if (pause)
            LastMusicAudio.Stop();
        else
            LastMusicAudio.Pause();
        m_szPrevMusicName = m_szNowMusicName;
        m_szNowMusicName = m_szSetMusicName;
        (LastMusicAudio, CurMusicAudio) = (CurMusicAudio, LastMusicAudio);
    }
}
