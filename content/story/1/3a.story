title: きみに捧ぐノクターン
preview: この町で、最後の一頁を。
voice: 最後まで、聴いていけ。
need: 18
picture: stage_night love
ending: { music: "101" }

== 五線紙
@music toma
@bg lighthouse_night
ホールの奥から、ピアノの音がひとつ聞こえた。
@show 灯真
灯真 se: 遅かったな、%NAME%。
? 待っててくれたの？ -> waited A+3 B+1
? 道に迷っちゃって -> lost A+1 B+3
? 会いたくて走ってきた -> ran +4
* waited
灯真 blush: ……別に、待ってたわけじゃない。
-> after
* lost
灯真 sm2: 一本道だぞ。
-> after
* ran
灯真 surprise sweat: な……急に何を言い出すんだ。
* after
灯台の光が、丸窓を横切っていった。

== 屋根裏の灯り
@music toma
@bg lighthouse_night
ホールの奥から、ピアノの音がひとつ聞こえた。
@show 灯真
灯真 se: 遅かったな、%NAME%。
? 待っててくれたの？ -> waited A+3 B+1
? 道に迷っちゃって -> lost A+1 B+3
? 会いたくて走ってきた -> ran +4
* waited
灯真 blush: ……別に、待ってたわけじゃない。
-> after
* lost
灯真 sm2: 一本道だぞ。
-> after
* ran
灯真 surprise sweat: な……急に何を言い出すんだ。
* after
灯台の光が、丸窓を横切っていった。

== 前夜
@music toma
@bg lighthouse_night
ホールの奥から、ピアノの音がひとつ聞こえた。
@show 灯真
灯真 se: 遅かったな、%NAME%。
? 待っててくれたの？ -> waited A+3 B+1
? 道に迷っちゃって -> lost A+1 B+3
? 会いたくて走ってきた -> ran +4
* waited
灯真 blush: ……別に、待ってたわけじゃない。
-> after
* lost
灯真 sm2: 一本道だぞ。
-> after
* ran
灯真 surprise sweat: な……急に何を言い出すんだ。
* after
灯台の光が、丸窓を横切っていった。

== 灯まつり
@music toma
@bg lighthouse_night
ホールの奥から、ピアノの音がひとつ聞こえた。
@show 灯真
灯真 se: 遅かったな、%NAME%。
? 待っててくれたの？ -> waited A+3 B+1
? 道に迷っちゃって -> lost A+1 B+3
? 会いたくて走ってきた -> ran +4
* waited
灯真 blush: ……別に、待ってたわけじゃない。
-> after
* lost
灯真 sm2: 一本道だぞ。
-> after
* ran
灯真 surprise sweat: な……急に何を言い出すんだ。
* after
灯台の光が、丸窓を横切っていった。

== 終止線
@music toma
@bg lighthouse_night
ホールの奥から、ピアノの音がひとつ聞こえた。
@show 灯真
灯真 se: 遅かったな、%NAME%。
? 待っててくれたの？ -> waited A+3 B+1
? 道に迷っちゃって -> lost A+1 B+3
? 会いたくて走ってきた -> ran +4
* waited
灯真 blush: ……別に、待ってたわけじゃない。
-> after
* lost
灯真 sm2: 一本道だぞ。
-> after
* ran
灯真 surprise sweat: な……急に何を言い出すんだ。
* after
灯台の光が、丸窓を横切っていった。
