using Tumelin.Benchmarks;
using Tumelin.Game;
using Tumelin.Testing;

TumelinGame.Preload(new TestLog()).Wait();
if (args is [var pictureFile])
{
    PictureFigures.OpenLeague(pictureFile);
    return;
}

// Memory comes first, while this process has done nothing else.
MemoryFigures.Measure();
FrameFigures.Measure();
PictureFigures.Measure();
WindowFigures.Measure();
