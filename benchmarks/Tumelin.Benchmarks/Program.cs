using Tumelin.Benchmarks;
using Tumelin.Game;

TumelinGame.Preload().Wait();

// Memory comes first, while this process has done nothing else.
MemoryFigures.Measure();
FrameFigures.Measure();
WindowFigures.Measure();
