using Tumelin.Engine.Net;

namespace Tumelin.Testing;

/// <summary>A network whose replies arrive between frames and never in the middle of one.</summary>
public interface ITestNetwork : IHttpTransport
{
    void Deliver();
}
