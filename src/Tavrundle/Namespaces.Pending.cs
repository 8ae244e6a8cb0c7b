#pragma warning disable IDE0161
namespace Tavrundle.Catalogue { internal static class Pending; }
namespace Tavrundle.Content { internal static class Pending; }
namespace Tavrundle.Friends { internal static class Pending; }
namespace Tavrundle.Menus { internal static class Pending; }
namespace Tavrundle.Platform { internal static class Pending; }
namespace Tavrundle.Play { internal static class Pending; }
namespace Tavrundle.Rules { internal static class Pending; }
namespace Tavrundle.Session { internal static class Pending; }
namespace Tavrundle.State { internal static class Pending; }
namespace Tavrundle.Teams { internal static class Pending; }
namespace Tavrundle.Ui { internal static class Pending; }
