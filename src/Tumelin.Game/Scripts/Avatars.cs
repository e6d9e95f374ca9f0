namespace Tumelin.Game.Scripts;

/// <summary>The avatar pictures, numbered from 1.</summary>
public static class Avatars
{
    private const string Folder = "Avatar/";

    public static int Count => Stage.Current.Resources.CountPictures(Folder);

    /// <summary>Null when no picture has that number.</summary>
    public static Sprite? Picture(int avatarId) => Stage.Current.Resources.LoadPicture($"{Folder}{avatarId}");
}
