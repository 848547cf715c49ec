namespace Talvoren.Engine;

/// <summary>Something a routine can wait for: it resumes in the first frame the request is done.</summary>
public interface IWaitRequest
{
    bool IsDone { get; }
}
