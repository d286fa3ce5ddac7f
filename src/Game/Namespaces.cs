namespace Fish { public enum FishNamespace { } }

namespace ABSpace { public enum LoaderNamespace { } }

namespace Reefside.Game { public enum GameNamespace { } }
