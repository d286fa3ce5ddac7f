/*
 * Tracks the instances of one name, with the use counts and times by which ObjectFactory decides
 * what to destroy. Instances stay in objs while they are in use, so Count covers parked and active
 * ones. UpdateMaxUseNum has to be called before Use, which resets the idle time it reads.
 */
namespace ABSpace;

public sealed partial class ObjectFactory
{
    /// <summary>The instances of one name, and how much they are wanted.</summary>
    public sealed class ObjectCache(string name)
    {
        const float RecentSeconds = 60;
        const float RecentBonus = 10;
        const float QuietSeconds = 180;
        const float ForgottenSeconds = 300;

        public readonly float startTime = Clock.RealTime;
        public float lastTime = Clock.RealTime;
        public int useTimes = 1;
        public float weight;
        public readonly string filename = name;
        public readonly List<SceneObject> objs = [];
        public int maxUseNum = 1;

        public int Count => objs.Count;

        float IdleSeconds => Clock.RealTime - lastTime;

        public static int Sort(ObjectCache left, ObjectCache right) => left.weight.CompareTo(right.weight);

        /// <summary>
        /// Uses per second of age, plus 10 after a recent use: 30 uses in 300 seconds, the last
        /// just now, give 0.1 + 10 = 10.1.
        /// </summary>
        public void UpdateWeight() =>
            weight = useTimes / Math.Max(1, Clock.RealTime - startTime) + (IdleSeconds <= RecentSeconds ? RecentBonus : 0);

        public void UpdateMaxUseNum(int num)
        {
            // A higher number counts at once, a lower one only after 180 idle seconds: with
            // maxUseNum 3, num 1 is ignored after 20 seconds and taken after 200.
            if (num > maxUseNum || (num > 0 && IdleSeconds >= QuietSeconds))
                maxUseNum = num;
        }

        public void Shrink()
        {
            if (IdleSeconds >= ForgottenSeconds)
                maxUseNum = 1;
            KeepOnly(maxUseNum);
        }

        public void Use()
        {
            lastTime = Clock.RealTime;
            useTimes++;
        }

        public bool Exist(SceneObject obj) => objs.Contains(obj);

        public void AddObj(SceneObject obj)
        {
            if (!Exist(obj))
                objs.Add(obj);
        }

        public void DelObj(SceneObject obj)
        {
            if (objs.Remove(obj))
                obj.OrNull()?.Destroy();
        }

        /// <summary>Forgets destroyed instances and tells whether none is left.</summary>
        public bool IsNull()
        {
            objs.RemoveAll(obj => obj.IsDestroyed);
            return Count == 0;
        }

        public void Destroy() => KeepOnly(0);

        void KeepOnly(int count)
        {
            while (Count > count)
                DelObj(objs[^1]);
        }
    }
}
