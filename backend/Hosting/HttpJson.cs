using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>Reading bodies and writing answers the same way on every endpoint.</summary>
public static class HttpJson
{
    /// <summary>Credentials, an address, a chat line: never more than this.</summary>
    public const int SmallBodyBytes = 4 * 1024;

    /// <summary>A function's data: a table message or a list of friends fits many times over.</summary>
    public const int FunctionBodyBytes = 16 * 1024;

    // A key given twice would be read as either value, depending on who reads it.
    private static readonly JsonDocumentOptions StrictJson = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// The body as JSON; a body that is not readable JSON, or holds a key twice, or a text that is not Unicode (a lone
    /// surrogate, which nothing could write back) answers 400 through <see cref="BadRequest"/>.
    /// </summary>
    /// <param name="maxBytes">The largest body this kind of request can need; a larger one is refused (413) unread.</param>
    public static async Task<JsonNode?> ReadBody(HttpRequest request, int maxBytes)
    {
        LimitBody(request, maxBytes);

        JsonNode? body;
        try
        {
            using var reader = new StreamReader(request.Body);
            var text = await reader.ReadToEndAsync();
            body = text.Length == 0 ? null : JsonNode.Parse(text, documentOptions: StrictJson);
        }
        catch (JsonException)
        {
            throw new BadRequest("The body is not readable JSON");
        }
        catch (Microsoft.AspNetCore.Http.BadHttpRequestException exception) when (exception.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new BadRequest("The body is too large", StatusCodes.Status413PayloadTooLarge);
        }

        return HoldsOnlyUnicode(body) ? body : throw new BadRequest("The body holds a text that is not valid Unicode");
    }

    /// <summary>
    /// A posted form, url-encoded or multipart; one that cannot be read (a key over 2,048 characters, a multipart
    /// boundary missing or too long, a body cut short or not a form at all) answers 400 through <see cref="BadRequest"/>.
    /// </summary>
    public static async Task<IFormCollection> ReadForm(HttpRequest request, int maxBytes)
    {
        if (!request.HasFormContentType)
        {
            throw new BadRequest("Expected a form");
        }

        LimitBody(request, maxBytes);
        try
        {
            return await request.ReadFormAsync();
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or FormatException or ArgumentException)
        {
            throw new BadRequest("The form is not readable");
        }
    }

    /// <summary>Refuses (413) a body larger than the request can need, before any of it is read.</summary>
    public static void LimitBody(HttpRequest request, int maxBytes)
    {
        if (request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
        {
            limit.MaxRequestBodySize = maxBytes;
        }
    }

    private static bool HoldsOnlyUnicode(JsonNode? body)
    {
        try
        {
            return IsUnicodeThroughout(body);
        }
        catch (InvalidOperationException)
        {
            // Reading a lone surrogate as text fails before it can be looked at.
            return false;
        }
    }

    private static bool IsUnicodeThroughout(JsonNode? node) => node switch
    {
        JsonObject map => map.All(entry => IsUnicode(entry.Key) && IsUnicodeThroughout(entry.Value)),
        JsonArray list => list.All(IsUnicodeThroughout),
        JsonValue value when value.GetValueKind() == JsonValueKind.String => IsUnicode(value.GetValue<string>()),
        _ => true,
    };

    private static bool IsUnicode(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return false;
            }
        }

        return true;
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
            var status = failure.Code switch
            {
                AuthErrorCode.NotSignedIn => StatusCodes.Status401Unauthorized,
                AuthErrorCode.TooManyRequests => StatusCodes.Status429TooManyRequests,
                _ => StatusCodes.Status400BadRequest,
            };
            return Error(failure.Message, status, (int)failure.Code);
        }
        catch (Microsoft.AspNetCore.Http.BadHttpRequestException unreadable)
        {
            return Error(unreadable.StatusCode == StatusCodes.Status413PayloadTooLarge ? "The body is too large" : "The request is not readable",
                unreadable.StatusCode);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // One line per failure: a stack trace per request would let anyone fill the log.
            Logger.Error(CallingMethod.Current(), "A request failed: " + exception.GetType().Name + ": " + Shortened(exception.Message));
            return Error("Internal error", StatusCodes.Status500InternalServerError);
        }
    }

    private static string Shortened(string text) => text.Length <= 200 ? text : text[..200] + "...";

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
