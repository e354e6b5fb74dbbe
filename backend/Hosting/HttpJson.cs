using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Tovrin.Delvora.Backend.Auth;

namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>Reading bodies and writing answers the same way on every endpoint.</summary>
public static class HttpJson
{
    /// <summary>The body as JSON; an unreadable body answers 400 through <see cref="BadRequest"/>.</summary>
    public static async Task<JsonNode?> ReadBody(HttpRequest request)
    {
        try
        {
            using var reader = new StreamReader(request.Body);
            var text = await reader.ReadToEndAsync();
            return text.Length == 0 ? null : JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            throw new BadRequest("The body is not readable JSON");
        }
        catch (Microsoft.AspNetCore.Http.BadHttpRequestException exception) when (exception.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new BadRequest("The body is too large", StatusCodes.Status413PayloadTooLarge);
        }
    }

    public static IResult Error(string message, int status, int? code = null)
    {
        var error = new JsonObject { ["message"] = message };
        if (code is not null)
        {
            error["code"] = code;
        }

        return Results.Text(new JsonObject { ["error"] = error }.ToJsonString(), "application/json", statusCode: status);
    }

    public static IResult Ok(JsonNode? body) => Results.Text(body?.ToJsonString() ?? "{}", "application/json");

    /// <summary>Runs a handler and turns the refusals it throws into their answers.</summary>
    public static async Task<IResult> Guarded(Func<Task<IResult>> handler)
    {
        try
        {
            return await handler();
        }
        catch (BadRequest bad)
        {
            return Error(bad.Message, bad.Status);
        }
        catch (AuthFailure failure)
        {
            var status = failure.Code == AuthErrorCode.NotSignedIn ? StatusCodes.Status401Unauthorized : StatusCodes.Status400BadRequest;
            return Error(failure.Message, status, (int)failure.Code);
        }
    }

    public static string? BearerToken(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith("Bearer ", StringComparison.Ordinal) ? header["Bearer ".Length..].Trim() : null;
    }

    public static string RequiredText(JsonNode? body, string key) =>
        body is JsonObject map && map[key] is JsonValue value && value.GetValueKind() == JsonValueKind.String
            ? value.GetValue<string>()
            : throw new BadRequest("Expected a text at " + key);
}
