namespace Fish { }

namespace ABSpace { }

namespace Reefside.Game { }
