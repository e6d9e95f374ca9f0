namespace Tumelin.Engine.Platform;

public enum RuntimePlatform
{
    Android,
    Desktop,
}
