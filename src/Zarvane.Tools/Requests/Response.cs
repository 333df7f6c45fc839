namespace Zarvane.Tools.Requests;

/// <summary>The outcome of a request. The content is the default value unless the request succeeded.</summary>
public sealed record Response<T>(T? Content, Status Status)
{
    public bool IsSuccessStatusCode => Status == Status.Success;

    public bool IsMaintenance => Status is Status.OldVersion or Status.Maintenance;
}
