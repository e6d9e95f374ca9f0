namespace Tumelin.Game.Scripts;

public static class Helper
{
    /// <summary>Empties a list's container before it is filled again.</summary>
    public static void DestroyChildren(Node content)
    {
        while (content.Children is [.., var last])
        {
            last.Destroy();
        }
    }
}
