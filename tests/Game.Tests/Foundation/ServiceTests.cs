/*
 * Checks the resource loader, object pools, object factory, timed switches and sound manager by
 * stepping a simulated engine. A test makes a request, lets the engine step or run for a stretch
 * of game time, then asserts on the answers. The services are reached through static singletons,
 * so the constructor sets up the shared state before each test and Dispose closes the engine after
 * it. The tests about freed memory hold objects only by weak reference and touch them in helpers
 * that are not inlined.
 */
using System.Runtime.CompilerServices;

namespace Reefside.Tests;

/// <summary>The loader, the pools and the sound manager, over the baked content.</summary>
public sealed class ServiceTests : IDisposable
{
    const string Click = "sound/sound_2";

    readonly SteppedHost engine = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before every one, after the field
    /// initializer has made the engine. GlobalObj has to exist before the pool manager is added to
    /// it.
    /// </summary>
    public ServiceTests()
    {
        GameConst.Init();
        GameConst.GlobalObj = new SceneObject("GlobalObj");
        GameConst.isUseBundle = Debugs.EnableLog = true;
        GameConst.GlobalObj.Add<ObjectPoolManager>().Init();
        SourceManager.Ins.InitData();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_request_is_answered_once_even_when_a_callback_throws()
    {
        List<string?> answers = [];
        SourceManager.Ins.Load<SoundClip>(Click, _ => throw new InvalidOperationException("careless caller"));
        SourceManager.Ins.Load<SoundClip>("sound/nothing", clip => answers.Add(clip?.Name));
        // Ids 2 to 13, twelve clips, asked for in mixed case although the names that come back are
        // lower case.
        for (int id = 2; id < 14; id++)
            SourceManager.Ins.Load<SoundClip>($"Sound/Sound_{id}", clip => answers.Add(clip?.Name));
        // An unknown path is answered with null inside the call itself, while the twelve real
        // clips still wait for the engine to step.
        Assert.Equal([null], answers);

        engine.Step(20);
        // No step follows this request, so a clip that is already loaded has to be answered within
        // the call.
        SourceManager.Ins.Load<SoundClip>(Click, clip => answers.Add(clip?.Name));

        // Fourteen answers in the order of the requests: null, sound_2 to sound_13, then sound_2
        // again. A lost or doubled callback would change the list.
        Assert.Equal([null, .. Enumerable.Range(2, 12).Select(id => $"sound_{id}"), "sound_2"], answers);
        // The exception thrown by the first callback ends up in the error log exactly once and
        // does not stop the requests queued behind it.
        Assert.Contains("careless caller", engine.Errors.Single());
        Assert.Equal(0, ResourceMgr.Instance.taskCount);
    }

    [Fact]
    public void A_damaged_download_of_a_dependency_is_set_aside_and_the_packaged_copy_serves()
    {
        const string View = "ui/view/view_ok";
        string download = GameConst.ResourceFolder + SourceManager.Ins.GetDependFileArray(View)![0];
        // Three junk bytes take the place of the view's first dependency in the download folder,
        // so loading the view runs into them.
        ITools.Ins.SaveBytes(download, [1, 2, 3]);
        List<SceneObject?> answers = [];

        SourceManager.Ins.Load<SceneObject>(View, answers.Add);
        engine.Step(10);
        SceneObject? atOnce = SourceManager.Ins.Down<SceneObject>(View);

        Assert.NotNull(atOnce);
        Assert.Equal([atOnce], answers);
        // The bad file is kept under a new name with its bytes intact, and the old path is
        // cleared, so a later load does not meet it again.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(download + ".damaged"));
        Assert.False(File.Exists(download));
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void A_pool_hands_out_its_oldest_instance_never_twice_and_lets_idle_ones_expire()
    {
        SceneObject template = SceneObject.Template("shell");
        // The pool is found by template here but by name on return, so "shell" below must match
        // the template's name.
        SceneObject Take() => Util.Ins.GetPoolObj(template, maxsize: 5, cleartime: 2);
        SceneObject first = Take(), second = Take();

        // The second return of the same instance has to be ignored. If it were queued, the two
        // calls to Take below would both yield second instead of second, then first.
        foreach (SceneObject returned in new[] { second, second, first })
            Util.Ins.ReleasetPoolObj("shell", returned);
        Assert.Equal([second, first], [Take(), Take()]);
        Assert.DoesNotContain(Take(), new[] { first, second });

        Util.Ins.ReleasetPoolObj("shell", first);
        engine.Run(5);
        // Only first was handed back, and five seconds idle exceeds its cleartime of 2. The other
        // instance is still out and must not be expired.
        Assert.Equal((false, true), (first.IsAlive(), second.IsAlive()));
    }

    [Fact]
    public void Unloading_frees_what_nothing_refers_to_and_keeps_what_is_still_in_use()
    {
        const string Dog = "prefabs/dog", Crab = "prefabs/crab";
        SceneObject? kept = LoadNow(Crab);
        WeakReference<SceneObject> released = LoadAndLetGo(Dog);
        engine.Step();

        // Nothing here calls the garbage collector, unlike the closed pool test, so the unload has
        // to have the released template collected by the time it returns.
        SourceManager.Ins.UnloadAll(true);

        Assert.False(released.TryGetTarget(out _), "the released template is still held");
        Assert.Same(kept, LoadNow(Crab));
        SceneObject again = LoadNow(Dog)!;
        Assert.Equal("dog", again.Name);
        // A reload after the unload must bring real geometry, not just an object with the right
        // name.
        Assert.Contains(again.Descendants(), part => part.Get<MeshRenderer>()?.Mesh is { Positions.Length: > 0 });
    }

    [Fact]
    public void A_closed_pool_lets_go_of_its_template_with_the_level_it_belongs_to()
    {
        WeakReference<SceneObject> template = PoolOfALevel();
        engine.Step(2);
        LeaveTheLevelOf(template);
        engine.Step(2);
        GC.Collect();

        Assert.False(template.TryGetTarget(out _));
    }

    /// <summary>Through the queue, as the game asks, with nothing left of the request to hold the answer.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    SceneObject? LoadNow(string bundle)
    {
        // The callback fills this local during the five steps; it stays null if no answer comes in
        // that time.
        SceneObject? answer = null;
        SourceManager.Ins.Load<SceneObject>(bundle, template => answer = template);
        engine.Step(5);
        return answer;
    }

    /// <summary>
    /// The strong reference lives only in this frame. Were the method inlined, the caller's frame
    /// could keep the template alive and the weak reference would never clear.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<SceneObject> LoadAndLetGo(string bundle) => new(LoadNow(bundle)!);

    /// <summary>
    /// Makes the template a child of a level and runs one instance through Get and Release, so the
    /// pool has been used and holds an idle copy before it is closed.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<SceneObject> PoolOfALevel()
    {
        var shell = new SceneObject("shell", new SceneObject("level"));
        ObjectPoolManager.Ins.CreateObjPool("shell", GameObjectPool.DefaultInitialSize, 5, shell);
        ObjectPoolManager.Ins.Release("shell", ObjectPoolManager.Ins.Get("shell")!);
        return new(shell);
    }

    /// <summary>
    /// The pool is closed first, then the level is destroyed through the template's parent. The
    /// strong reference needed for that ends with this frame, before the test collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void LeaveTheLevelOf(WeakReference<SceneObject> template)
    {
        ObjectPoolManager.Ins.ClosePool("shell");
        Assert.True(template.TryGetTarget(out SceneObject? shell));
        shell.Parent!.Destroy();
    }

    [Fact]
    public void The_factory_parks_one_instance_a_name_and_copies_it_while_it_is_in_use()
    {
        ObjectFactory factory = ObjectFactory.Instance;
        factory.Init();
        SceneObject parked = new("crab"), surplus = new("crab");
        List<SceneObject> made = [];

        // The two spellings count as one name: the first crab is parked, and the second finds the
        // place taken and is destroyed.
        factory.DestroyObject("Prefabs/Crab", parked);
        factory.DestroyObject("prefabs/crab", surplus);
        engine.Step();
        factory.CreateObject("prefabs/crab", (crab, _) => made.Add(crab), null);
        factory.CreateObject("prefabs/crab", (crab, _) => made.Add(crab), null);

        Assert.False(surplus.IsAlive());
        // The first request gets the parked crab itself, the second a copy of it, and both must be
        // active.
        Assert.Equal([(true, true), (false, true)], made.Select(crab => (crab == parked, crab.ActiveSelf)));
    }

    [Fact]
    public void A_new_timed_switch_replaces_the_pending_one()
    {
        var sign = new SceneObject("sign");

        ExFunc.SetActive(sign, false, 2);
        engine.Run(1);
        // Called at 1 s with a delay of 3, so the sign goes off at 4 s: still on at 3.9, off at
        // 4.1.
        ExFunc.SetActive(sign, true, 3);
        engine.Run(2.9f);
        Assert.True(sign.ActiveSelf);
        engine.Run(0.2f);
        Assert.False(sign.ActiveSelf);
    }

    [Fact]
    public void Music_cross_fades_and_follows_the_options()
    {
        LocalDataManager.Ins.OnOption(Options.MUSIC);
        SoundManager sound = SoundManager.Ins;
        sound.InitData();

        sound.PlayVoice(SoundType.MainBgm, loop: true);
        engine.Run(2);
        sound.PlayVoice(SoundType.InstanceZonesBgm, loop: true);
        engine.Run(0.7f);
        // At 0.7 s the fade is about halfway, and the two volumes add up to 1 throughout the
        // change.
        Assert.Equal(0.5, sound.CurMusicAudio.Volume, 0.1);
        Assert.Equal(1, sound.CurMusicAudio.Volume + sound.LastMusicAudio.Volume, 0.001);
        engine.Run(1);
        // Once the fade is over the track is found on LastMusicAudio, while CurMusicAudio is the
        // source that has stopped.
        Assert.Equal(("sound_9", false), (sound.LastMusicAudio.Clip?.Name, sound.CurMusicAudio.IsPlaying));
        Assert.True(Loudest() > 1000);

        LocalDataManager.Ins.OffOption(Options.MUSIC);
        // Makes the manager take up the changed option; after that even a newly requested sound
        // must leave the mix silent.
        sound.LoadConfig();
        sound.PlayVoice(SoundType.Upgrade);
        engine.Step(10);
        Assert.Equal(0, Loudest());
    }

    [Fact]
    public void Every_sound_is_audible_below_clipping_and_starts_ends_or_loops_without_a_click()
    {
        // Skip(1) leaves out the lowest value of the enum.
        foreach (SoundType id in Enum.GetValues<SoundType>().Skip(1))
        {
            SoundClip clip = SourceManager.Ins.Down<SoundClip>(SoundManager.GetNameByID((int)id))!;
            short[] wave = clip.Samples;
            // The cast to int matters, because Math.Abs on a short throws for -32768. The ceiling
            // of 24000 stays well under the 32767 a sample can hold.
            Assert.InRange(wave.Max(sample => Math.Abs((int)sample)), 4000, 24000);
            Assert.InRange(wave.Average(sample => sample), -150, 150);
            // A looping track jumps from its last sample to its first, so those two must lie close
            // together; other sounds must begin and end near zero.
            if (id is SoundType.MainBgm or SoundType.InstanceZonesBgm)
                Assert.True(clip.Length >= 45 && Math.Abs(wave[0] - wave[^1]) < 300, $"{id} jumps from {wave[^1]} to {wave[0]}");
            else
                Assert.True(Math.Abs(wave[0]) < 200 && Math.Abs(wave[^1]) < 200, $"{id} starts at {wave[0]} and ends at {wave[^1]}");
        }
    }

    /// <summary>
    /// Renders a buffer of SampleRate samples from the mixer and returns the highest one, so it
    /// measures what is heard, not what the sources claim.
    /// </summary>
    static int Loudest()
    {
        var second = new short[Mixer.SampleRate];
        Mixer.Render(second);
        return second.Max();
    }
}
