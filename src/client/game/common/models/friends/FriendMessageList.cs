/*
 * Builds one Message per row, in the order received. Everything is fixed at construction except
 * CheckDelete, which lives only in this object and is lost when the list is built anew.
 */
namespace App.Common.Models;

/// <summary>Messages and greetings exchanged with friends.</summary>
public sealed class FriendMessageList(JsonDict data)
{
    public IReadOnlyList<Message> MessageList { get; } = data.GetRows("message_list", row => new Message(row));

    public sealed class Message(JsonDict data)
    {
        /// <summary>
        /// These three numbers are the values of "sender_type" in the data, so they must stay in
        /// step with it.
        /// </summary>
        public const int SenderTypeFriend = 0;
        public const int SenderTypeMe = 1;
        public const int SenderTypeOther = 2;

        public string Nickname { get; } = data.GetAsString("nickname");
        public string FriendSearchCode { get; } = data.GetAsString("friend_search_code");
        public string MessageText { get; } = data.GetAsString("message_text");
        public string CharaCd { get; } = data.GetAsString("chara_cd");
        public long UserSocialId { get; } = data.GetAsLong("user_social_id");
        public long SendDate { get; } = data.GetAsLong("send_date");
        /// <summary>
        /// Kept as a plain number without a range check; compare it with the constants above.
        /// </summary>
        public int SenderType { get; } = data.GetAsInt("sender_type");
        public bool GreetingFlg { get; } = data.IsOne("greeting_flg");

        /// <summary>The player has ticked it for deletion.</summary>
        public bool CheckDelete { get; set; }
    }
}
