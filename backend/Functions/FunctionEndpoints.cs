/*
 * Maps the single HTTP route through which the callable functions run. A request passes in order
 * through the name lookup, the session check, reading the body and the registry's observers, and
 * then Call runs the function. Call turns the outcome into an answer: a result, a refusal with its
 * own status, or a 500.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Backend.Functions;

/// <summary>POST /functions/{name} with {"data": ...}: {"result": ...} or {"error": {"message": ...}}.</summary>
public static class FunctionEndpoints
{
    public static void Map(IEndpointRouteBuilder routes) =>
        routes.MapPost("/functions/{name}", (string name, HttpRequest request, FunctionRegistry registry, SessionIdentity identity) =>
            HttpJson.Guarded(async () =>
            {
                var function = registry.Find(name);
                if (function is null)
                {
                    return HttpJson.Error("Unknown function: " + name, StatusCodes.Status404NotFound);
                }

                var caller = identity.SessionOf(request);
                // No body, {} and {"data": null} all give null data, while {"x": 1} is a bad
                // request, so a forgotten wrapper is noticed. The clone frees the data from its
                // parent, since a JsonNode can have only one.
                var data = await HttpJson.ReadBody(request, HttpJson.FunctionBodyBytes) switch
                {
                    null => null,
                    JsonObject body when body.Count == 0 || body.ContainsKey("data") => body["data"]?.DeepClone(),
                    _ => throw new BadRequest("Expected a body of the form {\"data\": ...}"),
                };
                registry.Observe(name, data);
                return Call(function, new FunctionCall(caller.Uid, data, caller.TokenHash));
            }));

    private static IResult Call(ICloudFunction function, FunctionCall call)
    {
        try
        {
            // A function that returns null still answers with a "result" key, whose value is null.
            return HttpJson.Ok(new JsonObject { ["result"] = function.Call(call) });
        }
        catch (FunctionFailure failure)
        {
            return HttpJson.Error(failure.Message, failure.Status);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // The details go only to the log; the client learns just the function's name.
            // Cancellation is not caught here and passes on to the surrounding guard.
            Logger.Error(CallingMethod.Current(), function.Name + " failed: " + exception);
            return HttpJson.Error("Internal error in " + function.Name, StatusCodes.Status500InternalServerError);
        }
    }
}
