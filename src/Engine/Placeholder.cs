namespace GrillRush.Engine; internal static class Placeholder {}
