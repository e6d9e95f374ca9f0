using Microsoft.Extensions.Hosting;

namespace Tumelin.LocalBackend.Hosting;

/// <summary>Replaces the console lifetime, which would take Ctrl+C and SIGTERM away from the program around us.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
