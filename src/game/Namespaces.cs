// STUB: keeps the global usings valid until every area has a type.
#pragma warning disable IDE0161
namespace OrchardKeep.Platform { }
namespace OrchardKeep.Engine { }
namespace OrchardKeep.Rules { public static class RulesArea; }
namespace OrchardKeep.UI { public static class UIArea; }
namespace OrchardKeep.Screens { public static class ScreensArea; }
