/*
 * Keeps one logical connection alive over a socket that may close at any time. InitializeSocket
 * comes first, as it stores the address, reads the key and attaches the handlers to a new session;
 * ConnectSocket then starts the attempt. OnOpen, OnClose and Retry pass control round through
 * _isConnected, _isReconnecting and _retries, until the retries run out and
 * OnConnectFailedCoroutine ends the session. Payloads are encrypted in EmitMessage and decrypted
 * in Read, both with _key, and subclasses learn of events through the abstract methods.
 */
using System.Net;
using System.Text.RegularExpressions;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.DataSocket;

namespace Backgammon.Client.Social.Chat.Socket;

/// <summary>Owns the data socket: connects, reconnects a few times, and encrypts what leaves and decrypts what arrives.</summary>
public abstract partial class SimpleDataSocketController(SimpleSocketIOComponent socket, DataSocketConfig config, GameApp app)
{
    private const int MaxRetries = 3;

    private (string? Ip, string? Port) _address;
    private string _key = "";
    /// <summary>
    /// Lasts from InitializeSocket to DisconnectSocket and carries the socket's handlers and the
    /// wait of Retry.
    /// </summary>
    private Lifetime? _session;
    private bool _isConnected;
    private bool _isReconnecting;
    private bool _hasError;
    private int _retries;

    /// <summary>Decodes entities, turns line-break tags into new lines and removes every other tag.</summary>
    public static string HtmlToPlainText(string html) => AnyTag().Replace(LineBreakTag().Replace(WebUtility.HtmlDecode(html), "\n"), "");

    public bool IsConnected() => _isConnected;

    public bool IsSocketInitialized() => _session is { HasEnded: false };

    public void InitializeSocket(string? socketIp, string? socketPort)
    {
        (_address, _key) = ((socketIp, socketPort), config.ReadKey() ?? "");
        socket.Initialize(socketIp, socketPort);
        var session = app.Lifetime.Restart(ref _session);
        session.Listen(h => socket.Opened += h, h => socket.Opened -= h, OnOpen);
        session.Listen(h => socket.Closed += h, h => socket.Closed -= h, OnClose);
        session.Listen<Action<string>>(h => socket.Failed += h, h => socket.Failed -= h, OnError);
        session.Listen<Action<string, ParamValue>>(h => socket.Received += h, h => socket.Received -= h, OnEvent);
    }

    public void ConnectSocket()
    {
        _hasError = false;
        // Already open, the socket would raise no new Opened, so OnOpen is called by hand and the
        // subclass still gets its report.
        if (_isConnected)
        {
            OnOpen();
            return;
        }

        (_retries, _isReconnecting) = (0, false);
        socket.Connect();
    }

    public async Task ReconnectSocket()
    {
        // InitializeSocket runs again after the wait, so the key is read afresh and a new session
        // replaces the old one.
        await app.Lifetime.EndOfFrame();
        InitializeSocket(_address.Ip, _address.Port);
        ConnectSocket();
    }

    /// <summary>Closes the socket for good: a reconnect that is waiting is called off too.</summary>
    public void DisconnectSocket()
    {
        Trace("Data socket disconnected");
        // The session ends before the socket closes, so that a waiting Retry cannot open it again.
        _session?.End();
        CloseSocket();
    }

    public void CloseSocket()
    {
        // The socket raises no Closed when it is closed from this side, so MarkClosed has to be
        // called here.
        socket.Close();
        MarkClosed();
    }

    public void EmitMessage(string eventName, ParamObject message)
    {
        Trace($"EmitCoroutine:{eventName}");
        // An emit with no usable payload would reach the server as garbage, and the message would be lost without a word.
        if (SocketCipher.Encrypt(message.ToJson(), _key) is { } payload)
            socket.Emit(eventName, payload);
        else
            Log.Warning($"{eventName} was not sent: the data socket's key is missing or not {SocketCipher.KeyBytes} bytes long.");
    }

    /// <summary>The socket is open, or was open already when it was asked to connect. A reconnect is not reported.</summary>
    protected abstract void OnConnectedCoroutine();

    protected abstract void OnErrorCoroutine();

    protected abstract void OnCloseCoroutine();

    protected abstract void OnGetDataCoroutine(ParamObject message);

    protected virtual void OnConnectFailedCoroutine() => DisconnectSocket();

    /// <summary>
    /// Has to be applied before AnyTag, which matches these tags too and would remove the break.
    /// </summary>
    [GeneratedRegex(@"<br\s*/?>", RegexOptions.IgnoreCase)]
    private static partial Regex LineBreakTag();

    /// <summary>
    /// Needs at least one character between the brackets, so a bare &lt;&gt; stays in the text.
    /// </summary>
    [GeneratedRegex("<[^>]*>")]
    private static partial Regex AnyTag();

    private void OnOpen()
    {
        Trace("User Connected");
        // Taken before the flags change: after the next line a reconnect would look like any other
        // opening.
        var isSilent = _isReconnecting && !_isConnected;
        (_isConnected, _isReconnecting) = (true, false);
        if (!isSilent)
            OnConnectedCoroutine();
    }

    private void OnError(string reason)
    {
        // Reports at most one error per attempt; ConnectSocket and Retry clear the flag. An error
        // before the connection is open is only traced, and the closing that follows it leads to
        // the retry.
        if (_hasError)
            return;

        Trace($"Data socket error: {reason}");
        _hasError = true;
        if (_isConnected)
            OnErrorCoroutine();
    }

    private void OnClose()
    {
        Trace("Data socket closed");
        MarkClosed();
        // If no attempt succeeds, the first three closings each start a retry and the fourth gives
        // up. The session is not null here, because InitializeSocket is what attaches this
        // handler.
        _isReconnecting = _retries < MaxRetries;
        if (_isReconnecting)
            Retry(_session!).Forget();
        else
            OnConnectFailedCoroutine();
    }

    private void OnEvent(string name, ParamValue argument)
    {
        if (name == SocketEvents.Disconnected)
        {
            Trace($"player disconnected {argument}");
            // Starts no retry by itself; that waits for the socket's Closed event.
            MarkClosed();
        }
        else if (name == SocketEvents.GetData)
        {
            Read(argument.AsObject()?.GetString(SocketKeys.Data));
        }
    }

    private void Read(string? payload)
    {
        if (SocketCipher.Open(payload, _key) is not { } message)
        {
            Log.Warning("A message of the data socket could not be read, and was dropped.");
            return;
        }

        Trace($"OnGetData: {message}");
        OnGetDataCoroutine(message);
    }

    private async Task Retry(Lifetime session)
    {
        _retries++;
        await session.Wait(config.SocketReconnectDelay);
        Trace($"connectingRetriesCount: {_retries}");
        _hasError = false;
        // The connection may have been opened during the wait. Then the count starts over, and a
        // second connect, which would first close the open link, is avoided.
        if (_isConnected)
            _retries = 0;
        else
            socket.Connect();
    }

    /// <summary>
    /// Can run more than once for one loss, for example in OnClose and again in DisconnectSocket
    /// after the last retry, so OnCloseCoroutine must bear repetition.
    /// </summary>
    private void MarkClosed()
    {
        _isConnected = false;
        OnCloseCoroutine();
    }

    private void Trace(string line)
    {
        if (config.ShouldShowLog)
            Log.Info(line);
    }
}
