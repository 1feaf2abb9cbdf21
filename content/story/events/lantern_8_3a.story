title: 唄う行列

== 先頭のふたり
@music festival
@bg festival_night
@particles fireflies
灯まつりの夜。坂の下に、提灯を手にした人の列ができていた。その先頭に、千景さんと私。
@show 千景 se pose=2
千景: 支配人、どうか大きな声で。わたくしを隠すほどに。
私: はい。
@sound crowd loop
ふたりで唄いだすと、千景さんの声は、やはり明後日の方角へ出かけていった。
けれど、すぐ後ろのおばあさんが、続いて唄いはじめた。その後ろの子どもも。

== 百の灯の唄
@bg street_night
@music tender
@sound off crowd
坂の上に着くころには、行列の全員が唄っていた。
@show 千景 fsm pose=3
千景: ……支配人。わたくしの声が、聞こえません。
私: みんなが唄ってくれましたから。
千景 blush: 案内係が、お客様に案内されてしまいました。
千景 love: 七歩ごとの提灯よりも、ずっと確かな道しるべでございました。
