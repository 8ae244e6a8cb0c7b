namespace Tavrundle.Session;

/// <summary>The outcome of a sign-in or an account link.</summary>
/// <param name="Code">One of <see cref="ServerError"/>.</param>
/// <param name="IsRefusal">The server understood and said no, so asking again is of no use.</param>
internal readonly record struct SignInResult(int Code, string? Message = null, bool IsRefusal = false)
{
    public bool Succeeded => Code == ServerError.OK;
}
