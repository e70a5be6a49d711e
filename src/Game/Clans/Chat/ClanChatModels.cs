namespace Game.UI.Windows;

/// <summary>The kinds of chat rows.</summary>
public enum ClanChatItemType
{
    OwnMessage,
    OwnRepeatMessage,
    OtherMessage,
    OtherRepeatMessage,
    Rotation,
    Request,
}

/// <summary>One row of the clan chat.</summary>
public abstract class ClanChatItemModel : Observable
{
    public abstract ClanChatItemType Type { get; }

    /// <summary>The id of the row's first message.</summary>
    public long Id { get; set; }

    /// <summary>The player whose profile the row opens.</summary>
    public int UserId { get; set; }

    public bool IsDeleted { get; set; }

    public string TimeText { get; set; } = "";

    /// <summary>The row's age in seconds.</summary>
    public long SendTime { get; set; }
}

/// <summary>A text row; merged texts are joined by line breaks.</summary>
public abstract class ClanChatSimpleMessageModel : ClanChatItemModel
{
    public string Message { get; set; } = "";
}

/// <summary>A text row with its sender's details.</summary>
public abstract class ClanChatMessageModel : ClanChatSimpleMessageModel
{
    public string PlayerName { get; set; } = "";
    public string Role { get; set; } = "";
    public string Level { get; set; } = "";
    public AsyncSprite? Avatar { get; set; }
}

public sealed class ClanChatOwnMessageModel : ClanChatMessageModel
{
    public override ClanChatItemType Type => ClanChatItemType.OwnMessage;
}

public sealed class ClanChatOtherMessageModel : ClanChatMessageModel
{
    public override ClanChatItemType Type => ClanChatItemType.OtherMessage;
}

public sealed class ClanChatOwnRepeatMessageModel : ClanChatSimpleMessageModel
{
    public override ClanChatItemType Type => ClanChatItemType.OwnRepeatMessage;
}

public sealed class ClanChatOtherRepeatMessageModel : ClanChatSimpleMessageModel
{
    public override ClanChatItemType Type => ClanChatItemType.OtherRepeatMessage;
}

/// <summary>A notice that someone joined, left, or changed role.</summary>
public sealed class ClanChatRotationModel : ClanChatItemModel
{
    public override ClanChatItemType Type => ClanChatItemType.Rotation;

    public string Message { get; set; } = "";
    public Color TextColor { get; set; }
    public AsyncSprite? BackSprite { get; set; }
    public AsyncSprite? DecorSprite { get; set; }
}

/// <summary>A player who asks to join, which an Elder or higher answers.</summary>
public sealed class ClanChatRequestModel : ClanChatItemModel
{
    public override ClanChatItemType Type => ClanChatItemType.Request;

    public string AcceptText { get; set; } = "";
    public string RejectText { get; set; } = "";
    public string ConfirmErrorText { get; set; } = "";
    public bool IsConfirmButtonsActive { get; set; }
    public string PlayerName { get; set; } = "";
    public string Rating { get; set; } = "";
    public string Level { get; set; } = "";
    public AsyncSprite? Avatar { get; set; }
}

/// <summary>The chat's field.</summary>
public sealed class ClanChatInputModel : Observable
{
    public string InputText { get; set; } = "";
    public string HintText { get; set; } = "";
}

/// <summary>The button that leads back to the newest rows, with the count of unseen ones.</summary>
public sealed class ClanChatNewMessagesModel : Observable
{
    public bool IsActive { get; set; }
    public BubbleModel Bubble { get; } = new();
    public List<long> MessageIds { get; } = [];

    /// <summary>Shows on the bubble how many ids are unseen now.</summary>
    public void Recount()
    {
        Bubble.Value = MessageIds.Count;
        Bubble.SetChanged();
    }
}

/// <summary>The clan chat: at most a hundred rows, oldest first.</summary>
public sealed class ClanChatModel : Observable
{
    public List<ClanChatItemModel> Messages { get; } = [];
    public ClanChatInputModel Input { get; } = new();
    public ClanChatNewMessagesModel NewMessages { get; } = new();
    public string NoMessagesText { get; set; } = "";
}
