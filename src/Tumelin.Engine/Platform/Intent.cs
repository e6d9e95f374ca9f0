namespace Tumelin.Engine.Platform;

/// <summary>A request that another app, or just the one named by <paramref name="Package"/>, act on an address.</summary>
public readonly record struct Intent(string Action, string Data, string? Package = null)
{
    public const string ACTION_VIEW = "android.intent.action.VIEW";
    public const string ACTION_EDIT = "android.intent.action.EDIT";
}
