/*
 * Preloads an unreadable picture ahead of a good one and checks that the failure costs one logged
 * error and nothing else.
 */
namespace Tumelin.Engine.Tests;

public sealed class ResourceTests
{
    [Fact]
    public async Task A_picture_that_cannot_be_read_is_logged_and_those_after_it_are_drawn()
    {
        var (resources, log) = (new ResourceStore(typeof(ResourceTests).Assembly), new TestLog());
        var (torn, square) = (resources.LoadPicture("torn")!, resources.LoadPicture("square")!);

        await resources.PreloadPictures(log, torn, square);

        // The torn picture lies over the square, so a red centre also shows that it paints nothing
        // there.
        using var test = TestStage.Showing(() => [Picture(square), Picture(torn)]);
        using var frame = test.Draw();
        Assert.Equal(SKColors.Red, frame.GetPixel(225, 400));
        Assert.Contains("torn.svg", Assert.Single(log.Errors));
    }
}
