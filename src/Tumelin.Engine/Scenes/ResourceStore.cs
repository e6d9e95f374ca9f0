using System.Reflection;
using SkiaSharp;
using Tumelin.Engine.Drawing;
using Tumelin.Engine.Platform;
using Tumelin.Engine.Text;

namespace Tumelin.Engine.Scenes;

/// <summary>The files embedded in a game's assembly, by path. Pictures are SVG files, named without their ending.</summary>
public sealed class ResourceStore
{
    private const string PictureEnding = ".svg";

    private readonly Assembly assembly;
    private readonly Dictionary<string, string> nameByPath = [];
    private readonly Dictionary<string, VectorSprite> pictures = [];

    public ResourceStore(Assembly assembly)
    {
        this.assembly = assembly;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            var path = name.Replace('\\', '/');
            nameByPath[path] = name;
            if (path.EndsWith(PictureEnding, StringComparison.Ordinal))
            {
                pictures[path[..^PictureEnding.Length]] = new VectorSprite(path, () => Open(path));
            }
        }
    }

    /// <summary>The picture at the path, or null when there is none.</summary>
    public Sprite? LoadPicture(string path) => pictures.GetValueOrDefault(path);

    /// <summary>The picture as a square of pixels, for use outside the stage.</summary>
    public SKBitmap RenderPicture(string path, int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        pictures[path].Render(canvas, new SKSize(side, side), SKColors.White);
        return bitmap;
    }

    public int CountPictures(string folder) => pictures.Keys.Count(path => path.StartsWith(folder, StringComparison.Ordinal));

    public Font LoadFont(string path) => new(() => Open(path));

    public string LoadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>Reads all pictures on another thread, the given ones first. Until its turn has come a picture is left out of the frame.</summary>
    public Task PreloadPictures(ILog log, params IEnumerable<Sprite> first)
    {
        var queue = first.OfType<VectorSprite>().Union(pictures.Values).ToList();
        queue.ForEach(picture => picture.ExpectPreload());
        return Task.Run(() => queue.ForEach(picture => picture.Preload(log)));
    }

    private Stream Open(string path) => assembly.GetManifestResourceStream(nameByPath[path])!;
}
