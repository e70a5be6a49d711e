/*
 * Turns each relayed chat message into a model entry, trims the history and notifies the observers
 * of the chat model. It runs as game logic, apart from the window, so messages are collected while
 * that is closed.
 */
using Protocol.Packets.Match;

namespace Game.Logics;

/// <summary>Keeps the latest chat messages that the server has relayed, whether or not the chat is open.</summary>
public class ChatGameLogic : GameLogic
{
    private const int kMaxMessagesCount = 20;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private IAudioManager _audioManager;

    public override void Initialize() => GameManager.CHAT_MESSAGE_RECIEVED.Subscribe(WhileRunning, OnMessage);

    private void OnMessage(ChatMessage message)
    {
        if (!Model.PlayersMap.TryGetValue(message.PlayerId, out var sender))
        {
            Log.Warning(Channel.Game, $"[ChatGameLogic] Dropped a message from unknown player {message.PlayerId}");
            return;
        }

        // A short message carries a localisation key, so each player reads it in their own
        // language; other types carry the text itself.
        string text = message.Type == MessageType.Short ? _localizationManager.Get(message.Text) : message.Text;
        bool isOwn = sender == Model.OwnPlayer;
        if (!isOwn)
            _audioManager.Play("chat_message");

        var chat = Model.GameChatModel;
        chat.Messages.Add(new ChatMessageModel(text, sender.HudModel.Name, sender.PlayerId, Time.LocalNow, isOwn));
        // Drops the oldest from the front: 21 messages lose 1, while 5 give max(-15, 0) = 0 and
        // lose none.
        chat.Messages.RemoveRange(0, Math.Max(chat.Messages.Count - kMaxMessagesCount, 0));
        // Comes after the trim, so observers see the final list.
        chat.SetChanged();
    }
}
