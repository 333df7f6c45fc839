namespace Zarvane.Tools.Requests;

public enum Status
{
    Success,
    ConnectFailure,
    NotFound,
    BadRequest,
    Forbidden,
    InternalServerError,
    Unknown,
    Unauthorized,
    UniqueConstraintViolated,
    UnprocessableContent,
    OldVersion,
    Maintenance,
}
