namespace GrillRush.Game; internal static class Placeholder {}
