namespace Zarvane.Tools.Requests;

/// <summary>JSON requests on routes below a base address. A failure is a <see cref="Status"/>, not an exception.</summary>
public interface IRequestHandler
{
    Task<Response<TResult>> Get<TResult>(string route);

    Task<Response<TResult>> Post<TData, TResult>(string route, TData? data = default);

    Task<Response<TResult>> Put<TData, TResult>(string route, TData? data = default);

    Task<Response<TResult>> Delete<TData, TResult>(string route, TData? data = default);
}
