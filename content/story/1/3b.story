title: 灯をたよりに
preview: 曲は海を渡り、彼は灯をたよりに帰ってくる。
voice: 最後まで、聴いていけ。
need: 18
picture: harbour_dusk sm
ending: { music: "101" }

== 招待状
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

== ふたつの切符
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

== 帰港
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
