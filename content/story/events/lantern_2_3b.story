title: ひとりのための歌

== 終わったステージ
@music nocturne
@bg festival_night
祭りが終わって、提灯の火がひとつずつ消されていく。
@show 陽斗 no pose=4
陽斗: なあ、%NAME%。もう一曲だけ、いいか。
私: お客さん、もう帰っちゃいましたよ。
陽斗 sm: いるだろ。一人。

== 灯のアンコール
@bg street_night
@music tender
最後に残った提灯のそばで、陽斗さんは静かに歌った。大声じゃない、私にだけ届く声で。
@show 陽斗 love pose=4
陽斗: この歌、誰にも聴かせない。お前専用。
私: ずるいです。そんなの、忘れられなくなります。
陽斗 blush: 忘れさせねえよ。
@bg harbour_night fade
最後の提灯の火が消えても、歌は、波の音の中で続いていた。
