/*
 * Holds the numbered ticket types and the shapes that SupportManager parses the desk's answers
 * into. The serializer matches names with their case, so a renamed field would silently stay at
 * its default. The types are nested in SupportManager, so code outside it has to name them through
 * that class.
 */
#pragma warning disable IDE1006, CA1707 // The fields are named as the support desk's JSON keys.
namespace Game.Managers;

/// <summary>The ticket type sent as <c>type_id</c>.</summary>
public enum FaqTypes
{
    /// <summary>
    /// These numbers are what the query carries, so they must not be renumbered.
    /// </summary>
    error = 1,
    proposal = 2,
    partnership = 3,
    thanks = 4,
    complaint = 5,
}

public sealed partial class SupportManager
{
    public sealed class MessageStatus
    {
        public int status;
    }

    public sealed class UnReadTiketCountStatus
    {
        /// <summary>
        /// SupportManager takes 0 as a failure and then ignores the count.
        /// </summary>
        public int status;
        public int count;
    }

    public sealed class UserMessageList
    {
        public int id;
        public string title = "";
        public string state = "";
        public string type = "";
        public int count;
        public string viewer_id = "";
        public int createTime;
        public string firstName = "";
        public string lastName = "";
        public int social_id;
        public int stars;
    }

    public sealed class UserMessage
    {
        public int id;
        public string from = "";
        public int time;
        public string message = "";
        public string type = "";
        public int estimate;
    }

    public sealed class SetMessageListRecord
    {
        public MessageStatus? setMessageList;
    }

    public sealed class SetMessageRecord
    {
        public MessageStatus? setMessage;
    }

    public sealed class GetMessageRecord
    {
        public int status;
        /// <summary>
        /// Null if the answer has no such key, while the text fields of a message start out empty.
        /// </summary>
        public UserMessage[]? messages;
    }

    public sealed class GetMessageListRecord
    {
        public int status;
        public UserMessageList[]? messageList;
    }

    public sealed class UnReadTiketCountRecord
    {
        /// <summary>
        /// Null if the key is absent; the unread count then stays as it was.
        /// </summary>
        public UnReadTiketCountStatus? unReadTiketCount;
    }

    public sealed class ReadTiketCountRecord
    {
        public MessageStatus? readTicket;
    }

    public sealed class EstimateMessageRecord
    {
        public MessageStatus? estimateMessage;
    }
}
