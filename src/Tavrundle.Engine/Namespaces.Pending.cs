#pragma warning disable IDE0161
namespace Tavrundle.Engine.Audio { public static class Pending; }
namespace Tavrundle.Engine.Drawing { public static class Pending; }
namespace Tavrundle.Engine.Input { public static class Pending; }
namespace Tavrundle.Engine.Scenes { public static class Pending; }
namespace Tavrundle.Engine.Text { public static class Pending; }
namespace Tavrundle.Engine.Timing { public static class Pending; }
namespace Tavrundle.Engine.Tweens { public static class Pending; }
